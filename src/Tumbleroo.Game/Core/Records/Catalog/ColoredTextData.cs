/*
 * Reads a text and the colour that goes with it.
 */
namespace Tumbleroo.Core;

public readonly struct ColoredTextData(JToken data)
{
    public readonly string text = data.Text("text");
    public readonly Color color = data.Color("text_color");
}
