using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The in-game menu: settings, skill cards and support skills, credits, sponsors and data recovery on tabs. It
/// pauses the game while shown and closes by its own button, the dim overlay or the menu key.
/// </summary>
public sealed class Panel_Menu : AbsPanel, IParentOfChildBtn
{
    public TabParent? tabParent, menu_tp, skill_tp;
    public SkillLvCardList? slcList;
    public SceneObject? reviewBtn_go;
    /// <summary>The animals of the credits page: they move only while the menu is up.</summary>
    public List<Animator> creditAnimal_anis = [];
    public TextLabel? sponsors_tmp;
    public SceneObject? sponsorsArentLoaded_go;
    public SceneObject? disabledResisterBtn_go, resisterBtn_go;

    public override void OnShowingStarted()
    {
        if (SessionMane.Exists)
            SessionMane.I.UpdateTime(false, null);
        if (CharaCon.Exists)
            CharaCon.I.devModeTriggerCount = 0;
        menu_tp?.Show();
        skill_tp?.Show();
        slcList?.UpdateSlcsOnCurrentSkillPool();
        reviewBtn_go?.SetActive(DataMane.gd.reviewSuggested);
        SetAnimalAnim(true);
        UpdateStoreContent();
    }

    public override void OnHidingCompleted()
    {
        tabParent?.Hide();
        SetAnimalAnim(false);
    }

    /// <summary>Starts each credit animal on its own state, or stops them all.</summary>
    public void SetAnimalAnim(bool play)
    {
        foreach (var ani in creditAnimal_anis)
        {
            ani.Enabled = play;
            if (play && ani.Controller?.Layers[0].DefaultState is { } own)
                ani.Play(own.Name);
        }
    }

    /// <summary>The close button (and its key, which the menu button cannot hear while the menu covers it).</summary>
    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == "close")
            Hide();
    }

    /// <summary>The sponsor-registration button is offered.</summary>
    public void UpdateStoreContent()
    {
        resisterBtn_go?.SetActive(true);
        disabledResisterBtn_go?.SetActive(false);
    }

    /// <summary>Rebuilds the sponsor list; a missing list leaves the old one.</summary>
    public void SetSponsorNames(string[]? sSponsorNames, string[]? sponsorNames)
    {
        if (sSponsorNames is null || sponsorNames is null)
            return;
        sponsorsArentLoaded_go?.SetActive(false);
        if (sponsors_tmp is not null)
            sponsors_tmp.Text = SponsorList.Build(sSponsorNames, sponsorNames, GameDataServer.GD_Int(DataInt.SponsorId));
    }
}
