namespace Tumbleroo.Core;

/// <summary>One line of a <see cref="ScrollViewCarousel"/>, with its pool of elements.</summary>
/// <param name="elementPrefab">With none, the callback puts each element in by <see cref="ReplaceElement"/>.</param>
/// <param name="setupElementCallback">Fills an element for the index that it now shows.</param>
/// <param name="fitElements">Stretches each element across the row, but for the margin on both sides.</param>
public sealed class ScrollViewCarouselRow(
    UIRect rowParentTransform,
    ITemplate<ISceneNode>? elementPrefab,
    Action<SceneObject?, int> setupElementCallback,
    bool fitElements = false,
    float fitElementsMargin = 0,
    float leftMarginOffset = 0
)
{
    private readonly List<SceneObject?> elementPool = [];
    private ScrollViewCarousel carousel = null!;

    private UIAxis Across => carousel.ScrollAxis.Other();

    /// <summary>None while that index is out of view.</summary>
    public SceneObject? GetElement(int index) =>
        elementPool.Count > 0 && carousel.ElementWithIndexIsCurrentlyBeingShown(index)
            ? elementPool[SlotOf(index)]
            : null;

    public void UpdateRewardElementIfShown(int index)
    {
        if (GetElement(index) is { } element)
            setupElementCallback(element, index);
    }

    public T ReplaceElement<T>(int index, ITemplate<T> template)
        where T : ISceneNode
    {
        elementPool[SlotOf(index)]?.Inactive().Destroy();
        var (made, element) = Make(template);
        Place(element, index);
        element.AnchoredPosition = element.AnchoredPosition.With(Across, 0);
        elementPool[SlotOf(index)] = element.SceneObject;
        return made;
    }

    internal void Init(ScrollViewCarousel owner)
    {
        carousel = owner;
        elementPool.Clear();
        for (var slot = 0; slot < owner.PoolSize; slot++)
        {
            elementPool.Add(elementPrefab is null ? null : MakePooled(elementPrefab));
            if (elementPrefab is null && slot < owner.NumElements)
                setupElementCallback(null, slot);
        }
    }

    /// <summary>A pool that grows gives every index another slot, so all its elements wait to be filled again.</summary>
    internal void FitPool()
    {
        var grows = elementPool.Count < carousel.PoolSize;
        foreach (var element in elementPool.OfType<SceneObject>())
        {
            element.Active &= !grows;
            if (elementPrefab is not null)
                FitAcross(element.AsRect());
        }

        while (elementPool.Count < carousel.PoolSize)
            elementPool.Add(elementPrefab is null ? null : MakePooled(elementPrefab));
    }

    internal void Refresh(int index)
    {
        var element = elementPool[SlotOf(index)];
        if (element is not null)
        {
            Place(element.AsRect(), index);
            element.Active = true;
        }
        setupElementCallback(element, index);
    }

    internal void Clear()
    {
        foreach (var element in elementPool)
            element?.Destroy();
        elementPool.Clear();
    }

    private int SlotOf(int index) => index % carousel.PoolSize;

    private (T Made, UIRect Root) Make<T>(ITemplate<T> template)
        where T : ISceneNode
    {
        var made = template.Build();
        return (made, made.SceneObject.Root.Under(rowParentTransform).At(Vector3.Zero).AsRect());
    }

    // It stays unseen until it is filled, which in a short list some never are.
    private SceneObject MakePooled(ITemplate<ISceneNode> template)
    {
        var element = Make(template).Root;
        FitAcross(element);
        return element.SceneObject.Inactive();
    }

    private void FitAcross(UIRect element)
    {
        if (fitElements)
            element.SetSize(Across, rowParentTransform.Size.Along(Across) - 2 * fitElementsMargin);
    }

    private void Place(UIRect element, int index) =>
        element.LocalPosition = element
            .LocalPosition.XY()
            .With(carousel.ScrollAxis, leftMarginOffset + carousel.GetElementPosition(index))
            .WithZ(0);
}
