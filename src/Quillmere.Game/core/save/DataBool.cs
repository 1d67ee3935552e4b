namespace Quillmere.Game;

/// <summary>Slots of the record's flag array. The numbering is the file format: never renumber.</summary>
public enum DataBool
{
    TutorialFinished_HowToPlay = 0,
    TutorialFinished_Save = 1,
    GunfirePlayed = 2,
    BlueShot = 3,
    Cleared_Yellow = 4,
    Cleared_Blue = 5,
    ShouldRespawnThatPlaceInBlue = 6,
    ReviewSuggested = 8,
    BlueRecommendingAimTypeApplied = 9,
    YellowMelee_ObtainedKnife = 10,
    YellowMelee_ObtainedShield = 11,
    YellowMelee_ObtainedMaterial_Muscle = 12,
    YellowMelee_ObtainedMaterial_Bone = 13,
    YellowMelee_ObtainedMaterial_String = 14,
    YellowMelee_CutScenePlayed_Start = 15,
    Cleared_YellowMelee = 16,
    AlterTorchLit = 17,
    TutorialFinished_Shield = 18,
    TutorialFinished_Knife = 19,
    Setting_Light = 20,
    Setting_AutoLvUp = 21,
    UnlockedBlue = 24,
    UnlockedYellowMelee = 25,
    DeveloperMode = 26,
    Part1OpeningPlayed = 27,
}

/// <summary>Slots of the record's integer array. The numbering is the file format.</summary>
public enum DataInt
{
    EquippingArrowDecoIndex = 0,
    EquippingKnifeDecoIndex = 1,
    SponsorId = 2,
    FreeDecoPoint = 3,
    LatestInfoNumber = 4,
}
