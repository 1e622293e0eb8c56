using System.Globalization;

namespace Tumbleroo.Networking.Client.Backend;

/// <summary>One field of a posted form, written as a (name, value) pair. A null text is left out of the form.</summary>
public readonly record struct FormField(string Name, string? Value)
{
    /// <summary>The description of this device, as it is now.</summary>
    public static FormField Device => new("device", new DeviceData().ToJSON());

    public static implicit operator FormField((string Name, string? Value) field) => new(field.Name, field.Value);

    public static implicit operator FormField((string Name, int Value) field) =>
        new(field.Name, field.Value.ToString(CultureInfo.InvariantCulture));

    public static implicit operator FormField((string Name, bool Value) field) =>
        new(field.Name, field.Value ? "1" : "0");
}
