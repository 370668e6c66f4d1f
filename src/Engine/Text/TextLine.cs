namespace PuzzleParade.Engine;

/// <summary>One line of a wrapped paragraph.</summary>
internal sealed class TextLine(Cluster[] clusters, int start, bool rightToLeft)
{
    private readonly int _shown = Array.FindLastIndex(clusters, cluster => !cluster.Hangs) + 1;
    private float _left;
    private float _size;

    /// <summary>In reading order.</summary>
    public IReadOnlyList<Cluster> Clusters => clusters;

    public int Start => start;

    public int End => clusters.Length > 0 ? clusters[^1].End : start;

    /// <summary>In ems, without the spaces that hang at the end.</summary>
    public float Width => clusters.Take(_shown).Sum(cluster => cluster.Advance);

    /// <summary>The y halfway up the line's capitals, once it is placed.</summary>
    public float Middle { get; private set; }

    public void Place(float left, float middle, float size)
    {
        (_left, Middle, _size) = (left, middle, size);
        var x = _left;
        Cluster[] ordered = [.. clusters];
        if (rightToLeft)
        {
            Bidi.Reorder(ordered.AsSpan(0, _shown));
            ordered = [.. Enumerable.Reverse(ordered[_shown..]), .. ordered[.._shown]];
            x -= clusters.Skip(_shown).Sum(cluster => cluster.Advance) * _size;
        }
        foreach (var cluster in ordered)
        {
            cluster.X = x;
            x += cluster.Advance * _size;
        }
    }

    /// <summary>Where two directions meet, the caret keeps to the character before it: the one just typed.</summary>
    public float CaretX(int index)
    {
        if (clusters.Length == 0)
            return _left;
        var cluster = Array.Find(clusters, cluster => index <= cluster.End) ?? clusters[^1];
        var part = Math.Clamp((float)(index - cluster.Start) / (cluster.End - cluster.Start), 0, 1);
        return cluster.X + (cluster.RightToLeft ? 1 - part : part) * cluster.Advance * _size;
    }
}
