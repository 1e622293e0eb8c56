/*
 * Builds a square path of four nodes, 10 units a side, and checks what the path works out from it
 * once spawned. One test covers distances to the goal, with and without a loop, a boundary or a
 * shortcut. The other closes a linked door and follows which rocket nodes switch off.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class PathTests : SceneTest
{
    /// <summary>
    /// In a loop node 0 is the goal, so node 1 is 10 + 10 + 10 = 30 away. Without one the goal is
    /// node 3. A boundary at node 2 makes its leg to node 3 count 0, so node 2 reads 10, like node
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(true, false, new float[] { 0, 30, 20, 10 }, 40)]
    [InlineData(false, false, new float[] { 0, 20, 10, 0 }, 30)]
    [InlineData(true, true, new float[] { 0, 20, 10, 10 }, 30)]
    public void Distances_are_measured_back_from_the_goal(bool loops, bool boundary, float[] distances, float total)
    {
        var (path, nodes) = Square<RacePathNode>(PathType.RACE_PATH, loops);
        nodes[2].raceBoundary = boundary;
        var shortcut = new RacePathNode { nextNode = nodes[3] }.Under(nodes[1]);
        shortcut.Transform.Position = new Vector3(4, 10, 0);
        Spawn(path);
        Frames();

        Assert.Equal(distances, nodes.Select(node => node.DistanceToGoal));
        Assert.Equal(total, path.TotalDistance);
        Assert.Equal(distances[3] + 4, shortcut.DistanceToGoal);
        Assert.Equal(loops ? 2 : 0, nodes[3].GetDistanceToGoalFromThisNode(new Vector3(0, 2.5f, 0)));
    }

    [Fact]
    public void A_closed_way_switches_the_rocket_path_off_back_to_the_fork()
    {
        var (path, nodes) = Square<RocketPathNode>(PathType.ROCKET_PATH, loops: true);
        var door = new ActivableEntity { isActivable = true, defaultActivated = false }.Also(new LevelEntityObject());
        nodes[2].linkedActivableEntity = door;
        nodes[0].alternativePathNode = new RocketPathNode { nextNode = nodes[3] }.Under(nodes[0]);
        List<(bool Active, bool IsMain)> heardAtFork = [];
        nodes[0].OnNextNodeStateChanged += (_, active, isMain) => heardAtFork.Add((active, isMain));
        Spawn(new SceneObject("Level", path, door));
        Frames();

        SwitchDoor(10, closed: true);
        // Node 1 leads only to the closed node 2 and goes off with it. Node 0 stays on through its
        // alternative to node 3.
        Assert.Equal([true, false, false, true], nodes.Select(node => node.IsOn));
        SwitchDoor(20, closed: false);
        Assert.All(nodes, node => Assert.True(node.IsOn));
        Assert.Equal([(false, true), (true, true)], heardAtFork);

        void SwitchDoor(int tick, bool closed)
        {
            TickManager.CurrentServerTick = tick;
            door.Switch(closed);
            door.UpdateTimeDependentEntity(tick, isFirstExecution: true);
        }
    }

    private static (Path, T[]) Square<T>(PathType type, bool loops)
        where T : PathNode, new()
    {
        var template = new Template<T>(() => new T().Also(new BoxCollider { IsTrigger = true }));
        var path = new Path
        {
            pathType = type,
            doesLoop = loops,
            nodePrefab = template,
        };
        Vector3[] corners = [new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0)];
        var nodes = corners.Select(corner => template.Build().At(corner).Under(path)).ToArray();
        // The last node points back to the first even when loops is false, so doesLoop alone
        // decides whether that leg counts.
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].nextNode = nodes[(i + 1) % nodes.Length];
        return (path, nodes);
    }
}
