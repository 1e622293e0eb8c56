namespace Tumbleroo.Gameplay.Match;

public sealed partial class FogController
{
    /// <summary>A request for fog. Its holder passes the same object to start it and to end it.</summary>
    public sealed class FogActivationData(
        int priority,
        bool followPlayer,
        Color mainColor,
        Color secondaryColor,
        float radius,
        float activationTime,
        float deactivationTime
    )
    {
        public int priority = priority;

        /// <summary>Whether the clear circle is around the player's racer, or in the middle of the screen.</summary>
        public bool followPlayer = followPlayer;
        public Color mainColor = mainColor;
        public Color secondaryColor = secondaryColor;

        /// <summary>Of the clear circle, as a share of the screen's height.</summary>
        public float radius = radius;
        public float activationTime = activationTime;
        public float deactivationTime = deactivationTime;

        public override string ToString() =>
            FormattableString.Invariant(
                $"Priority: {priority}, followPlayer: {followPlayer}, mainColor: {mainColor}, secondaryColor: {secondaryColor}, radius: {radius}, activationTime: {activationTime}, deactivationTime: {deactivationTime}"
            );
    }
}
