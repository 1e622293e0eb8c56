namespace Tumbleroo.Networking.Schema;

/// <summary>The names in the schema, read from the declarations themselves so that they cannot drift apart.</summary>
public static class NetworkSchemaNames
{
    public static Group Of(PropertySet asset) =>
        new(asset.GetType().Name, [.. asset.ListProperties().Select(property => property.Name).Distinct()]);

    public static Group Of(EntityState asset) =>
        new(asset.GetType().Name, [.. asset.Properties.Select(property => property.Name)]);

    public static string Combine(string asset1, string asset2) => $"{asset1}.{asset2}";

    public static string Combine(string asset1, string asset2, string asset3) => $"{asset1}.{asset2}.{asset3}";

    public sealed record Group(string Name, IReadOnlyList<string> Properties)
    {
        public override string ToString() => Name;
    }
}
