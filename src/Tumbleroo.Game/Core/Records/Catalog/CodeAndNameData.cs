/*
 * Holds a code with its name, given directly or read from JSON.
 */
namespace Tumbleroo.Core;

public readonly struct CodeAndNameData(string code, string name)
{
    public readonly string code = code;
    public readonly string name = name;

    public CodeAndNameData(JToken data)
        : this(data.Text("code"), data.Text("name")) { }
}
