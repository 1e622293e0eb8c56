namespace Tumbleroo.Core;

public readonly struct PlayerBanData(JToken data)
{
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
