namespace Quillmere.Game;

/// <summary>
/// The developer's advertisement service (under <c>--editor</c>): every ad loads at once and shows as a plain
/// placeholder panel, so the whole load, show, reward and close flow can be seen without a real service.
/// </summary>
public sealed class PlaceholderAdService(Func<Panel_AdPlaceholder?> panel) : IAdService
{
    public void Start(Action OnStarted) => OnStarted();
    public IAdUnit CreateInterstitial(string unitId) => new Unit(panel, false);
    public IAdUnit CreateRewarded(string unitId) => new Unit(panel, true);

    sealed class Unit(Func<Panel_AdPlaceholder?> panel, bool rewarded) : IAdUnit
    {
        bool destroyed, shown;

        public bool IsLoaded { get; private set; }
        public event Action? Loaded, Closed, EarnedReward;
        public event Action<string>? FailedToLoad, FailedToShow;

        public void Load()
        {
            if (destroyed)
            {
                FailedToLoad?.Invoke("the ad was destroyed");
                return;
            }
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Show()
        {
            if (panel() is not { } p)
            {
                FailedToShow?.Invoke("no placeholder panel in the scene");
                return;
            }
            if (!IsLoaded || shown || destroyed)
            {
                FailedToShow?.Invoke("the ad is not loaded");
                return;
            }
            shown = true;
            IsLoaded = false;
            p.ShowAd(rewarded, () => EarnedReward?.Invoke(), () => Closed?.Invoke());
        }

        public void Destroy()
        {
            destroyed = true;
            IsLoaded = false;
        }
    }
}
