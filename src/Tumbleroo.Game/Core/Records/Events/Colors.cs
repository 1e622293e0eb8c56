/*
 * Reads the colours that EventData keeps for an event's card, stage and level text. Each field is
 * named exactly like its JSON key.
 */
namespace Tumbleroo.Core;

/// <summary>An event's colours.</summary>
public readonly struct Colors(JToken data)
{
    public readonly Color card_text_color = data.Color("card_text_color");
    public readonly Color card_bg_color = data.Color("card_bg_color");
    public readonly Color stage_bg_color = data.Color("stage_bg_color");
    public readonly Color stage_text_color = data.Color("stage_text_color");
    public readonly Color level_text_color = data.Color("level_text_color");
}
