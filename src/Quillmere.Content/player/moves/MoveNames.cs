namespace Quillmere.Content;

/// <summary>The slotted moves' names as the slot editor shows them, by slot item id (Japanese, English).</summary>
static class MoveNames
{
    public static readonly (string Jp, string En)[] ById =
    [
        ("ブーメラン", "Boomerang"),
        ("ジャベリン", "Javelin"),
        ("ためダッシュ", "Charged Dash"),
        ("みわたす", "Look Around"),
        ("つき", "Thrust"),
        ("だんかいため", "Level Charge"),
        ("かいてんぎり", "Whirl"),
        ("きりあげ", "Upswing"),
        ("みだれぎり", "Quick Cuts"),
        ("たたきつけ", "Heavy Slam"),
        ("れんづき", "Flurry"),
        ("ふみこみ", "Lunge"),
    ];
}
