namespace Quillmere.Tools;

/// <summary>The bot's weapon arm: it carries on a shot, or starts one when something is in reach.</summary>
interface IBotShooter
{
    bool IsShooting { get; }
    int Shots { get; }

    /// <summary>True while the weapon is busy and the bot should not walk on.</summary>
    bool Think(double now, bool canStart);
}
