/*
 * Holds an ad's kind, world and panel, which grows from 0.9 to full size on opening.
 */
namespace PuzzleParade.Phone;

/// <summary>What the local ads show over the whole screen.</summary>
public abstract class AdCard
{
    private protected AdCard(AdKind kind, Node scene)
    {
        (Kind, World, Panel) = (kind, scene.World, scene.Child("Panel"));
        Panel.SetScale(0.9f);
        Panel.Animate().ScaleTo(1, 0.15f);
    }

    public AdKind Kind { get; }

    public World World { get; }

    public bool IsOver { get; private set; }

    private protected Node Panel { get; }

    /// <summary>
    /// Only sets a flag; Handset.Step acts on it at its next step.
    /// </summary>
    private protected void End() => IsOver = true;
}
