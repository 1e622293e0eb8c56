/*
 * Builds the track for one character and keeps it in step with the player's progress. BuildRoadmap
 * clears the old track, then lays out a column and a node for each level, sizes the content and
 * the bar, and starts the routine that scrolls to a level. The four lists of columns, nodes and
 * their rects are filled together, so one index means the same level in all of them. CenterOnLevel
 * and Refresh read those lists, and so do nothing useful before a build or after ClearRoadmap.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

public sealed partial class BruzzerRoadmap
{
    /// <summary>
    /// Level numbers count from 1 and list indexes from 0: the names and the centring use numbers,
    /// the state setters take the index.
    /// </summary>
    public void BuildRoadmap(CharacterIdentity character, int skin)
    {
        Log.Info("Building Roadmap");
        ClearRoadmap();
        SetupCharacterView(character, skin);
        characterName.Text = ProjectLocalizationManager.GetCharacterName(character);
        var (lastLevel, points) = ProgressOf(character);
        var levels = LevelsOf(character);

        var x = 0f;
        for (var i = 0; i < levels.Count; i++)
        {
            // The column gets its state before its cards, and its layout is rebuilt once they are
            // in, because the width read below places this node and the next column.
            var column = containerTemplate.Instantiate(roadmapContainer);
            column.SceneObject.Name = $"Level{i + 1}";
            column.roadmap = this;
            column.SetContainerState(character, i, points);
            containers.Add(column);
            rewardsContainers.Add(column.rectTransform);
            foreach (var reward in levels[i].rewards)
            {
                var card = rewardTemplate.Instantiate(column.rewardsParent);
                // Gives the new card its height within the column first, since SetRewardState
                // works out the card's width from that height.
                column.rectTransform.RebuildLayout();
                card.SetRewardState(character, reward, i);
            }
            column.rectTransform.RebuildLayout();
            column.rectTransform.AnchoredPosition = column.rectTransform.AnchoredPosition with { X = x };
            var width = column.rectTransform.Width;

            var node = nodeTemplate.Instantiate(nodesContainer);
            node.SceneObject.Name = $"Node{i + 1}";
            node.rectTransform.AnchoredPosition = node.rectTransform.AnchoredPosition with { X = x + width / 2 };
            node.SetNodeState(character, i, points);
            nodes.Add(node);
            rewardsContainerNodes.Add(node.rectTransform);
            // One full width plus the gap. With columns 300 wide and a spacing of 50, columns
            // start at 0 and 350, and their nodes stand at 150 and 500.
            x += width / 2 + spacing + width / 2;
        }

        scrollContent.SetSize(UIAxis.Horizontal, x + roadmapContainer.AnchoredPosition.X);
        if (rewardsContainerNodes.Count > 0)
        {
            var first = rewardsContainerNodes[0].AnchoredPosition.X;
            progressBar.AnchoredPosition = progressBar.AnchoredPosition with { X = first };
            progressBar.SetSize(UIAxis.Horizontal, rewardsContainerNodes[^1].AnchoredPosition.X - first);
            var nodeX = rewardsContainerNodes.ConvertAll(rect => rect.AnchoredPosition.X);
            var requirements = levels.ConvertAll(level => level.requirements.points);
            // With nodes at 150, 500 and 850, requirements of 0, 100 and 200, and 150 points, the
            // fill is 350 for the first segment plus half of the second, 525.
            progressBarFill.SetSize(UIAxis.Horizontal, FillOf(nodeX, requirements, points));
        }
        progressBar.SceneObject.Active = rewardsContainerNodes.Count > 0;
        pointsLabel.SetNumber(points);
        scrollContent.AnchoredPosition = Vector2.Zero;

        if (levels.Count == 0)
            return;
        // A requested level wins over the last one bought and is reset to 0 once used, so the next
        // opening goes back to the player's own progress.
        if (CenterLevelOnEnter != 0)
        {
            StartRoutine(Center(CenterLevelOnEnter));
            CenterLevelOnEnter = 0;
        }
        else
            StartRoutine(Center(lastLevel));
    }

    /// <summary>
    /// Destroys the scene objects before it empties the lists, which are the way to reach them. The
    /// two rect lists belong to the same objects and need clearing alone.
    /// </summary>
    public void ClearRoadmap()
    {
        foreach (var column in containers)
            column.SceneObject.Destroy();
        foreach (var node in nodes)
            node.SceneObject.Destroy();
        containers.Clear();
        nodes.Clear();
        rewardsContainers.Clear();
        rewardsContainerNodes.Clear();
    }

    /// <summary>
    /// Brings the column of level number <paramref name="level"/> to the centring offset, left of the track's middle,
    /// so that the level after it stands right of the middle. A wide column moves further left, until the next one
    /// is in view whole, and the track never scrolls past its ends.
    /// </summary>
    public void CenterOnLevel(int level)
    {
        // Without columns the upper bound below would be -1, and Math.Clamp throws when the
        // maximum is under the minimum.
        if (rewardsContainers.Count == 0)
            return;
        // Level 0, a character with nothing bought, lands on the first column.
        var index = Math.Clamp(level - 1, 0, rewardsContainers.Count - 1);
        var viewport = scrollContent.ParentRect?.Width ?? 0;
        var x = CenteredX(
            rewardsContainers.ConvertAll(column => (column.AnchoredPosition.X, column.Width)),
            index,
            viewport,
            scrollContent.Width,
            roadmapContainer.AnchoredPosition.X
        );
        scrollRect.StopMovement();
        scrollContent.AnchoredPosition = scrollContent.AnchoredPosition with { X = x };
    }

    /// <summary>Where the content stands when the column of <paramref name="index"/> is centred.</summary>
    /// <param name="columns">Each column's left edge and width, from the start of the columns.</param>
    /// <param name="margin">Where the columns start in the content.</param>
    public static float CenteredX(
        IReadOnlyList<(float X, float Width)> columns,
        int index,
        float viewport,
        float contentWidth,
        float margin
    )
    {
        // With a viewport of 1920 and a column at 700, this gives 960 - 650 - 700 = -390. If the
        // next column ends at 2550 and the margin is 0, the step below moves it on to -630.
        var x = viewport / 2 - CENTERING_OFFSET - columns[index].X;
        if (index + 1 < columns.Count)
        {
            var (nextX, nextWidth) = columns[index + 1];
            x = MathF.Min(x, viewport - margin - (nextX + nextWidth));
        }
        // Content narrower than the viewport makes both bounds 0, so it stays at its start.
        return Math.Clamp(x, MathF.Min(0, viewport - contentWidth), 0);
    }

    /// <summary>
    /// Positions are read after the wait, not when the routine starts; a track cleared in the
    /// meantime leaves nothing to centre.
    /// </summary>
    public IEnumerator<Wait> Center(int level)
    {
        yield return Wait.Seconds(CENTER_DELAY);
        CenterOnLevel(level);
    }

    /// <summary>After level index <paramref name="level"/> was bought: that column and the next take their new looks.</summary>
    public void UpdateRoadmapLevel(int level)
    {
        var points = ProgressOf(Character).Points;
        Refresh(level, points);
        Refresh(level + 1, points);
        OnCharacterLevelUpdated?.Invoke(Character, level + 1);
    }

    private void Refresh(int index, int points)
    {
        // Buying the last level asks for an index one past the end, which is passed over here.
        if (index < 0 || index >= containers.Count)
            return;
        containers[index].UpdateButtonState(points);
        nodes[index].UpdateNodeState(Character, index, points);
    }
}
