/*
 * Chosen when a service starts; the local log writes its name on each line.
 */
namespace Tumbleroo.Core;

public enum AnalyticsEnvironment
{
    Production,
    Sandbox,
}
