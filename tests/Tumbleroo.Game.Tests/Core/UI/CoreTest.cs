using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

/// <summary>A test among the kept objects of a real run, with no back end.</summary>
public abstract class CoreTest : SceneTest
{
    protected CoreTest()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Frames();
    }

    protected void ChangeScene()
    {
        SceneLoader.Register("Next", _ => { });
        SceneLoader.Load("Next");
        Frames();
    }
}
