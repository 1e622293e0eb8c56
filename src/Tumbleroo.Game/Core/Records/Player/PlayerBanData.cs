namespace Tumbleroo.Core;

public readonly struct PlayerBanData(JToken data)
{
    /// <summary>An account that is no longer or not yet banned may still carry its last ban's texts.</summary>
    public readonly bool is_banned = data.OptionalBool("is_banned") ?? false;
    public readonly DateTime? banEndDate = data.OptionalDate("ban_end_date");
    public readonly Dictionary<string, BanDescription> banDescription = data.Map(
        "description",
        texts => new BanDescription(texts)
    );

    public readonly struct BanDescription(JToken data)
    {
        public readonly string title = data.Text("TITLE");
        public readonly string subtitle = data.Text("SUBTITLE");
        public readonly string body = data.Text("BODY");
    }
}
