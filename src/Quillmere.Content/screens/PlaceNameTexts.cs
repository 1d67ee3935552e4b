/*
 * Holds each area's name as a fixed Japanese and English pair, with no logic, so that code naming
 * a place reads both languages from one field.
 */
namespace Quillmere.Content;

/// <summary>The names of the cave's areas in Japanese and English, in the order the way down meets them.</summary>
public static class PlaceNameTexts
{
    /// <summary>
    /// Both halves are plain strings, so the compiler would accept them swapped: keep Japanese
    /// first and English second. The fields are readonly and public, so a pair can be read anywhere
    /// but not replaced at run time.
    /// </summary>
    public static readonly (string jp, string en) CaveMouth = ("洞窟の口", "The Cave Mouth");
    public static readonly (string jp, string en) DrippingGallery = ("しずくの回廊", "The Dripping Gallery");
    public static readonly (string jp, string en) AbandonedCamp = ("捨てられた野営地", "The Abandoned Camp");
    public static readonly (string jp, string en) Shaft = ("縦穴", "The Shaft");
    public static readonly (string jp, string en) Gullet = ("喉穴", "The Gullet");
    public static readonly (string jp, string en) MothersMouth = ("母なる口", "Mother's Mouth");
    public static readonly (string jp, string en) OldDig = ("古い掘り跡", "Old Dig");
    public static readonly (string jp, string en) Village = ("村", "Village");
    public static readonly (string jp, string en) Pens = ("囲い場", "The Pens");
    public static readonly (string jp, string en) Mire = ("泥沼", "The Mire");
    public static readonly (string jp, string en) Altar = ("祭壇", "The Altar");
    public static readonly (string jp, string en) Heart = ("心臓", "The Heart");
}
