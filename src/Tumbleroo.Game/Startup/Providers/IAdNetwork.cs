namespace Tumbleroo.Startup;

public interface IAdNetwork
{
    /// <param name="done">Told which adapters are ready, by name; on any thread.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> done);
}
