namespace PuzzleParade.Game;

/// <summary>
/// Turns a scroll view into a carousel that snaps the nearest card to its middle. The view and its content both have
/// their pivot at the edge where the cards begin.
/// </summary>
public sealed class CenterOnChild : Component, IDragHandler
{
    private const float ScaleTime = 0.2f;

    private static readonly Vector2 StartPosition = new(100, 0);

    private readonly List<float> _childrenPos = [];
    private ScrollView? _scrollView;
    private int _curCenterChildIndex = -1;

    [FromScene]
    public ScrollDir Dir { get; init; }

    [FromScene]
    public float ToCenterTime { get; init; } = 0.5f;

    [FromScene]
    public float CenterScale { get; init; } = 1;

    [FromScene]
    public float UnCenterScale { get; init; } = 0.9f;

    public Node? CurCenterChildItem => _scrollView?.Content.Children.ElementAtOrDefault(_curCenterChildIndex);

    private Node Content => _scrollView!.Content;

    private bool IsHorizontal => Dir == ScrollDir.Horizontal;

    /// <summary>-1 when no card is centred.</summary>
    public int GetCenterChildIndex() => _curCenterChildIndex;

    public float GetChildItemWidth(int index) => Content.Children[index].Size.X;

    public float GetChildItemHeight(int index) => Content.Children[index].Size.Y;

    /// <summary>The nearest place at which the content centres a card. Of two as near, the earlier wins.</summary>
    public float FindClosestChildPos(float currentPos, out int curCenterChildIndex)
    {
        curCenterChildIndex = -1;
        var (closest, best) = (0f, float.PositiveInfinity);
        foreach (var position in _childrenPos)
        {
            var distance = Math.Abs(position - currentPos);
            if (distance >= best)
                break;
            (closest, best) = (position, distance);
            curCenterChildIndex++;
        }
        return closest;
    }

    public void SetCellScale()
    {
        foreach (var (index, card) in Content.Children.Index())
            card.Animate().ScaleTo(index == _curCenterChildIndex ? CenterScale : UnCenterScale, ScaleTime);
    }

    public void OnDragBegin(PointerEvent e)
    {
        _scrollView?.Content.KillAnimations();
        _curCenterChildIndex = -1;
    }

    public void OnDrag(PointerEvent e)
    {
        if (_scrollView != null)
            ChooseCard();
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (_scrollView == null)
            return;
        _scrollView.StopMovement();
        var (place, target) = (Content.LocalPosition, ChooseCard());
        var centred = IsHorizontal ? place with { X = target } : place with { Y = target };
        Content.Animate().MoveLocalTo(centred, ToCenterTime);
    }

    protected override void Awake()
    {
        _scrollView = Node.TryGet<ScrollView>();
        if (_scrollView == null)
        {
            Log.Error("ScrollRect is null");
            return;
        }
        _scrollView.Unrestricted = true;
        MeasureCards();
        Content.LocalPosition = StartPosition;

        // Only a horizontal carousel starts with a card in the middle; a vertical one waits for its first drag.
        if (IsHorizontal)
            ChooseCard();
        else
            SetCellScale();
    }

    /// <summary>Enlarges the card nearest to the middle, and returns the place that would centre it.</summary>
    private float ChooseCard()
    {
        var before = _curCenterChildIndex;
        var target = FindClosestChildPos(Along(Content.LocalPosition), out _curCenterChildIndex);
        if (_curCenterChildIndex != before || before < 0)
            SetCellScale();
        return target;
    }

    private void MeasureCards()
    {
        switch (Content.TryGet<Layout>())
        {
            case GridLayout grid:
                PlaceCards(_ => Along(grid.CellSize), Along(grid.Spacing));
                break;
            case RowLayout row when IsHorizontal:
                PlaceCards(GetChildItemWidth, row.Spacing);
                break;
            case ColumnLayout column when !IsHorizontal:
                PlaceCards(GetChildItemHeight, column.Spacing);
                break;
            case var unfit:
                if (unfit == null)
                    Log.Error("LayoutGroup component is null");
                Log.Error(IsHorizontal
                    ? "Horizontal ScrollView is using VerticalLayoutGroup"
                    : "Vertical ScrollView is using HorizontalLayoutGroup");
                break;
        }
    }

    private void PlaceCards(Func<int, float> lengthOf, float spacing)
    {
        // Later cards lie to the right or below, so the content goes left or up to fetch them.
        var direction = IsHorizontal ? -1 : 1;
        var edge = -Along(Node.Size) / 2;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            _childrenPos.Add(direction * (edge + lengthOf(i) / 2));
            edge += lengthOf(i) + spacing;
        }
    }

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
