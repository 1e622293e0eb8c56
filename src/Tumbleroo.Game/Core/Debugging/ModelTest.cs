/*
 * UpdateShowcase removes empty rows from the list itself, then places each model on a grid centred
 * on zero in x and z.
 */
namespace Tumbleroo.Core;

/// <summary>Lines models up in rows, facing the camera, to be looked over.</summary>
public sealed class ModelTest : Component
{
    public required float horizontalDistance;
    public required float depthDistance;
    public required List<List<SceneObject>> showcasedModels;

    public void UpdateShowcase()
    {
        showcasedModels.RemoveAll(row => row.Count == 0);
        var columns = showcasedModels.Select(row => row.Count).DefaultIfEmpty().Max();
        foreach (var (i, row) in showcasedModels.Index())
        {
            foreach (var (j, model) in row.Index())
            {
                // The widest row sets the centring: three columns 2 apart stand at x -2, 0 and 2,
                // and a row of two takes -2 and 0.
                var place = new Vector3(
                    horizontalDistance * (j - (columns - 1) / 2f),
                    0,
                    depthDistance * (i - (showcasedModels.Count - 1) / 2f)
                );
                model.Transform.SetPose(place, Rotations.Euler(0, 180, 0));
            }
        }
    }
}
