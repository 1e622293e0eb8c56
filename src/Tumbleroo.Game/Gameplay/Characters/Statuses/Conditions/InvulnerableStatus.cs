/*
 * Makes the racer invulnerable in the name of the applying interaction, which is passed again when
 * the status is switched off.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class InvulnerableStatus(Interaction applyingInteraction, int startTick)
    : CharacterStatusBuff(CharacterStatusBuffType.INVULNERABLE, applyingInteraction, startTick)
{
    protected override void SetInForce(bool inForce) => Character.SetInvulnerable(ApplyingInteraction, inForce);
}
