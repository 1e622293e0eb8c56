namespace Tumbleroo.Netcode;

/// <summary>
/// The tokens of an event, an input or a result that is still being read. They act, in the order read, once all of it
/// has been read and checked, so one found bad part way is dropped whole, before any of its tokens has had an effect.
/// </summary>
internal sealed class DeferredTokens
{
    private readonly List<IToken> waiting = [];
    private int depth;

    /// <returns>Where this reading's tokens begin, for <see cref="End"/>.</returns>
    public int Begin()
    {
        depth++;
        return waiting.Count;
    }

    /// <summary>A token read outside any message acts at once.</summary>
    public void Add(IToken token)
    {
        if (depth == 0)
            token.Act();
        else
            waiting.Add(token);
    }

    /// <param name="start">What <see cref="Begin"/> gave.</param>
    /// <param name="completed">False when the reading failed: its tokens are forgotten.</param>
    public void End(int start, bool completed)
    {
        depth--;
        if (!completed)
            waiting.RemoveRange(start, waiting.Count - start);
        if (depth > 0 || waiting.Count == 0)
            return;
        try
        {
            for (var i = 0; i < waiting.Count; i++)
                waiting[i].Act();
        }
        finally
        {
            waiting.Clear();
        }
    }
}
