/*
 * Records the life steps of components in _heard through LifeProbe and compares their exact order
 * as a scene is shown, stepped, hidden and destroyed. The scene starts with A hidden and B inside
 * it, so nothing wakes until a test shows A.
 */
namespace PuzzleParade.Tests;

public class LifecycleTests
{
    private readonly List<string> _heard = [];
    private readonly GameRun _run = GameRun.OfScene("""
        <scene><group name="A" hidden="true"><box name="B" at="100,100" size="80"/></group></scene>
        """);

    private Node A => _run.Find("A");

    [Fact]
    public void AComponentWakesWhenFirstShownAndStartsOnce()
    {
        A.Add(new LifeProbe(_heard));
        var inner = _run.Find("B").Add(new LifeProbe(_heard));
        _run.Step();
        Assert.Empty(_heard);

        // Showing wakes the whole subtree before any of it is enabled; start waits for the next
        // step and comes before the first tick.
        A.Show();
        Assert.Equal("wake:A wake:B enable:A enable:B", _heard.Take());
        _run.Step();
        Assert.Equal("start:A start:B tick:A tick:B", _heard.Take());

        // B's own switch outlasts the hiding of its parent, so showing A again enables A alone,
        // and neither wake nor start is repeated.
        inner.Enabled = false;
        A.Hide();
        _run.Step();
        A.Show();
        _run.Step();
        Assert.Equal("disable:B disable:A enable:A tick:A", _heard.Take());
    }

    [Fact]
    public void DestructionComesAtTheEndOfTheFrameAndForGood()
    {
        var (a, b) = (A, _run.Find("B"));
        a.Add(new LifeProbe(_heard));
        // B is torn down after A, so this adds a component to a node that has already heard
        // destroy; the teardown must go on undisturbed.
        b.Add(new LifeProbe(_heard)).Also = step =>
        {
            if (step == "destroy")
                a.Add<Button>();
        };
        a.Show();
        _run.Step();
        _heard.Clear();

        a.Destroy();
        // The second call must not repeat the disable and destroy steps. Until the frame ends B
        // still exists, yet Find no longer returns it.
        a.Destroy();
        Assert.True(Node.Exists(b));
        Assert.Null(_run.World.Find("B"));
        _run.Step(2);
        Assert.Equal("disable:A destroy:A disable:B destroy:B", _heard.Take());
        Assert.False(Node.Exists(b));
    }

    [Fact]
    public void AReplacementIsFoundInPlaceOfTheChildThatIsGoing()
    {
        A.DestroyChildren();
        // The old B is still waiting for the end of the frame, so two children share the name
        // here.
        var replacement = new Node(_run.World, "B");
        replacement.AttachTo(A);
        Assert.Same(replacement, A.Child("B"));
    }

    [Fact]
    public void WhatAnAnimationCreatesStartsBeforeItIsDrawn()
    {
        A.Add(new LifeProbe(_heard));
        A.Animate().Then(A.Show);
        _run.Step();
        Assert.Equal("wake:A enable:A start:A", _heard.Take());
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedSparesTheOthersAndFailsARun()
    {
        var failing = A.Add(new LifeProbe([]));
        A.Add(new LifeProbe(_heard));
        A.Show();
        _run.Step();
        _heard.Clear();

        failing.Also = _ => throw new InvalidOperationException("broken");
        // Stepping the world directly logs the exception and goes on to the next component,
        // whereas the run's own Step throws, so that no test passes over a failure.
        _run.World.Step();
        Assert.Equal("tick:A", _heard.Take());
        Assert.Contains("broken", Assert.Single(_run.Device.Errors));
        Assert.Throws<InvalidOperationException>(() => _run.Step());
    }
}
