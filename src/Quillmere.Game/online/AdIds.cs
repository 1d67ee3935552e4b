using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The advertisement unit ids of one platform: the interstitial, rewarded and banner units this service uses, and
/// six more that nothing reads. The values come from the settings' <c>adUnits</c> (keys "android.insti",
/// "ios.rewarded" and so on); unset ones are empty.
/// </summary>
public sealed record AdIds(
    string insti, string rewarded, string banner,
    string spare1, string spare2, string spare3, string spare4, string spare5, string spare6)
{
    public static AdIds FromSettings(string platform)
    {
        var units = Platform.HasServices ? Platform.Services.Settings.adUnits : null;
        string Unit(string name) => units is not null && units.TryGetValue(platform + "." + name, out var id) ? id : "";
        return new AdIds(Unit("insti"), Unit("rewarded"), Unit("banner"),
            Unit("spare1"), Unit("spare2"), Unit("spare3"), Unit("spare4"), Unit("spare5"), Unit("spare6"));
    }
}
