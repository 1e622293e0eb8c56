/*
 * Starts the local services one frame after this component starts, and ties their life to it. The
 * start runs as a task whose outcome MainThread.When passes to OnStarted: success publishes the
 * deployment's address and key, while failure is reported and ends in Quit. OnDestroy waits for a
 * start still under way, then disposes what it produced.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Core;
using Tumbleroo.Services;
using Tumbleroo.Startup;

namespace Tumbleroo.Desktop;

/// <summary>Runs the services inside the game, from its second frame to its end.</summary>
internal sealed class EmbeddedServices : Component
{
    private Task<GameServices>? starting;

    protected override void OnStart() => StartRoutine(StartAfterFirstFrame());

    protected override void OnDestroy()
    {
        // The wait blocks this thread, so the awaits run on the pool, where none of them needs
        // this thread to continue.
        if (starting is not null)
            Task.Run(() => Stop(starting)).Wait();
    }

    private static async Task Stop(Task<GameServices> starting)
    {
        // The cast is needed: SuppressThrowing is accepted for a plain Task, not for a Task with a
        // result.
        await ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (starting.IsCompletedSuccessfully)
            await starting.Result.DisposeAsync();
    }

    private static void OnStarted(Task<GameServices> started)
    {
        if (started.IsCompletedSuccessfully)
        {
            Deployment.Current = new Deployment(
                started.Result.Address.AbsoluteUri,
                LocalServices.GuestKeyAuthorization
            );
            return;
        }
        // A cancelled task has no exception, so failure may be null here.
        var failure = started.Exception?.GetBaseException();
        Console.Error.WriteLine($"The game's services could not start: {failure?.Message}");
        if (failure is UnreadableStoreException store)
        {
            // The splash screen has no popups of its own.
            CoreObjects.Ensure();
            if (StoreRefusal.Show(store.Path, Quit))
                return;
        }
        Quit();
    }

    private static void Quit() => App.Quit(exitCode: 1);

    private IEnumerator<Wait> StartAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        MainThread.When(starting = LocalServices.Start(DataFolder.Location), OnStarted);
    }
}
