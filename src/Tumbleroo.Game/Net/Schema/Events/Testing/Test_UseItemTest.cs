namespace Tumbleroo.Networking.Schema;

/// <summary>Gives a racer an item and makes it use it.</summary>
public sealed class Test_UseItemTest : GlobalEvent<Test_UseItemTest>
{
    public int Item;
    public int User;

    protected override void Describe(PropertyVisitor p) => p.Id(ref Item, 0, 63).PlayerId(ref User);
}
