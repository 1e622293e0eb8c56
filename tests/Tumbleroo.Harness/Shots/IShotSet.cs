namespace Tumbleroo.Harness.Shots;

/// <summary>One area's shots. Every class in the harness that implements this is found by itself.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
