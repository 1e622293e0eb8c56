namespace Tumbleroo.Content.Props;

/// <summary>A rhythm for the <c>by</c> of a device's word. Devices that are given the same one keep time together.</summary>
public static class Beat
{
    /// <param name="lasting">The seconds of each period for which the devices are switched.</param>
    /// <param name="early">The seconds by which it runs ahead of other beats.</param>
    public static EntityActivator Every(float seconds, float lasting = 1, float early = 0) =>
        new PeriodicActivator
        {
            activables = [],
            activationPeriodTime = seconds,
            timeToDeactivate = lasting,
            activationOffsetTime = early,
        }.AsEntity(LevelEntityType.NONE);
}
