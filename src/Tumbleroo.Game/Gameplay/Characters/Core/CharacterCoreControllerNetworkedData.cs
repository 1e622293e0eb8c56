namespace Tumbleroo.Gameplay.Characters;

/// <summary>What a racer remembers across its states, and what a correction from the host restores.</summary>
public sealed class CharacterCoreControllerNetworkedData
{
    public bool jumpConsumed;
    public bool doubleJumpConsumed;
    public bool jumpedThisFrame;
    public bool runningRight = true;
    public bool currentPathDirectionRight = true;
    public bool justChangedStateTitle;

    /// <summary>The next velocity update must impose <see cref="velocityToSet"/>.</summary>
    public bool setVelocityToValue;
    public Vector3 velocityToSet;
    public bool velocitySetThisFrame;

    /// <summary>Lives for one tick.</summary>
    public bool jumpRequested;

    public override string ToString() =>
        FormattableString.Invariant(
            $"""
            - jumpConsumed: {jumpConsumed}
            - doubleJumpConsumed: {doubleJumpConsumed}
            - jumpedThisFrame: {jumpedThisFrame}
            - runningRight: {runningRight}
            - currentPathDirectionRight: {currentPathDirectionRight}
            - justChangedStateTitle: {justChangedStateTitle}
            - setVelocityToValue: {setVelocityToValue}
            - velocityToSet: {velocityToSet}
            - velocitySetThisFrame: {velocitySetThisFrame}
            - jumpRequested: {jumpRequested}
            """
        );
}
