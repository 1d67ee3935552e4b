namespace Quillmere.Game;

/// <summary>An advertisement service: started once, it makes ad units of the two kinds the game shows.</summary>
public interface IAdService
{
    void Start(Action OnStarted);
    IAdUnit CreateInterstitial(string unitId);
    IAdUnit CreateRewarded(string unitId);
}

/// <summary>One advertisement: loaded, shown once, then destroyed. Its events arrive on the main loop.</summary>
public interface IAdUnit
{
    bool IsLoaded { get; }
    void Load();
    void Show();
    void Destroy();
    event Action? Loaded, Closed, EarnedReward;
    event Action<string>? FailedToLoad, FailedToShow;
}
