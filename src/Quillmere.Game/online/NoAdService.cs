namespace Quillmere.Game;

/// <summary>The desktop's advertisement service: there is none, so no ad ever loads and every show finds nothing.</summary>
public sealed class NoAdService : IAdService
{
    public void Start(Action OnStarted) => OnStarted();
    public IAdUnit CreateInterstitial(string unitId) => new Unit();
    public IAdUnit CreateRewarded(string unitId) => new Unit();

    sealed class Unit : IAdUnit
    {
        public bool IsLoaded => false;
        public void Load() { }
        public void Show() { }
        public void Destroy() { }
#pragma warning disable CS0067 // An ad that never loads raises nothing.
        public event Action? Loaded, Closed, EarnedReward;
        public event Action<string>? FailedToLoad, FailedToShow;
#pragma warning restore CS0067
    }
}
