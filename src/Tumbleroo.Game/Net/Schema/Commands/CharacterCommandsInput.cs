/*
 * Carries two buttons and an interaction id, in the same range as
 * EV_PlayerInteractionTerminated's.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class CharacterCommandsInput : CommandInput
{
    public bool Jump;
    public bool UseItem;
    public int LastStateInteractionID;

    protected override void Describe(PropertyVisitor p) =>
        p.Bool(ref Jump).Bool(ref UseItem).Int(ref LastStateInteractionID, 0, 4095);
}
