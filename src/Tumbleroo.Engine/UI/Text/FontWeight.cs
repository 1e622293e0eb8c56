namespace Tumbleroo.Engine.UI;

public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Bold, swollen and with rounded corners: for headings and buttons.</summary>
    Heavy,
}
