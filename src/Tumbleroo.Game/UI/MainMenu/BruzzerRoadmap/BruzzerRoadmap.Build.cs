namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

public sealed partial class BruzzerRoadmap
{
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
            var column = containerTemplate.Instantiate(roadmapContainer);
            column.SceneObject.Name = $"Level{i + 1}";
            column.roadmap = this;
            column.SetContainerState(character, i, points);
            containers.Add(column);
            rewardsContainers.Add(column.rectTransform);
            foreach (var reward in levels[i].rewards)
            {
                var card = rewardTemplate.Instantiate(column.rewardsParent);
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
            progressBarFill.SetSize(UIAxis.Horizontal, FillOf(nodeX, requirements, points));
        }
        progressBar.SceneObject.Active = rewardsContainerNodes.Count > 0;
        pointsLabel.SetNumber(points);
        scrollContent.AnchoredPosition = Vector2.Zero;

        if (levels.Count == 0)
            return;
        if (CenterLevelOnEnter != 0)
        {
            StartRoutine(Center(CenterLevelOnEnter));
            CenterLevelOnEnter = 0;
        }
        else
            StartRoutine(Center(lastLevel));
    }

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

    /// <summary>Brings the column of level number <paramref name="level"/> to the centring offset.</summary>
    public void CenterOnLevel(int level)
    {
        if (rewardsContainers.Count == 0)
            return;
        var index = Math.Clamp(level - 1, 0, rewardsContainers.Count - 1);
        var column = rewardsContainers[index].AnchoredPosition.X;
        scrollRect.StopMovement();
        scrollContent.AnchoredPosition = scrollContent.AnchoredPosition with { X = -CENTERING_OFFSET - column };
    }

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
        if (index < 0 || index >= containers.Count)
            return;
        containers[index].UpdateButtonState(points);
        nodes[index].UpdateNodeState(Character, index, points);
    }
}
