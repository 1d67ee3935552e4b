/*
 * Posts the typed name as a form and turns the reply into saved data and a notice.
 * ResisterAsSponsor starts the Post routine, which waits across frames for the reply and then
 * branches: name changed, newly registered, or failed. Name and id are saved only on success, so a
 * failure leaves both as they were.
 */
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Sends the typed sponsor name with the player's sponsor id to the server. The reply "0" confirms a change of
/// name; any other whole number is the new sponsor id of a first registration, which is thanked for.
/// </summary>
public sealed class SponsorNameResister : Component
{
    public const string nameField = "sponsorName", idField = "id";
    const string nameChangedReply = "0";

    public TextField? sponsorName_if;
    public Panel_SponsorThanks? panel_SponsorThanks;

    /// <summary>
    /// The request in flight, kept so that destroying the component cancels it.
    /// </summary>
    ServerRequest? pending;

    public void ResisterAsSponsor() => StartRoutine(Post(sponsorName_if?.Text ?? ""));

    protected override void OnDestroyed() => pending?.Dispose();

    IEnumerator<Wait> Post(string name)
    {
        // Stays null when no usable server address is set, which ends in the same failure notice
        // as a failed request.
        var outcome = (HttpReply?)null;
        if (ServerAddress.For(ServerAddress.SponsorPath) is { } address)
        {
            var id = GameDataServer.GD_Int(DataInt.SponsorId).ToString(CultureInfo.InvariantCulture);
            var request = ServerRequest.PostForm(address, [new(idField, id), new(nameField, name)]);
            pending = request;
            yield return request.Done;
            outcome = request.Reply;
            request.Dispose();
            pending = null;
        }
        // Trimmed so that "0\n" still equals "0"; null stands for any failure.
        var body = outcome is { Succeeded: true } r ? r.Body.Trim() : null;
        var jp = Core.isJp;
        // Tested before the parse, since "0" is also a whole number and would overwrite the stored
        // id.
        if (body == nameChangedReply)
        {
            DataMane.gd.sponsorName = name;
            NoticeReservationManager.AddNotice(jp ? "お名前を変更しました。" : "Sponsor name has been changed.", null, null, false);
        }
        else if (body is not null && int.TryParse(body, NumberStyles.Integer, CultureInfo.InvariantCulture, out var newId))
        {
            DataMane.gd.sponsorName = name;
            GameDataServer.GD_Int(DataInt.SponsorId, newId);
            NoticeReservationManager.AddNotice(jp ? "スポンサー登録が完了しました。" : "Resistration has been completed.", "OK",
                () => panel_SponsorThanks?.Show(), false);
        }
        else
        {
            NoticeReservationManager.AddNotice(jp ? "ネット接続に問題があり登録できませんでした。" : "Connection failed.", null, null, false);
            yield break;
        }
        // Unforced, so it is skipped while online if the last ask was under 10 seconds ago.
        if (SessionMane.Exists)
            SessionMane.I.UpdateTime(false, null);
    }
}
