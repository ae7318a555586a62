/*
 * Checks when components get their callbacks as objects are shown, switched, stepped, destroyed
 * and cloned. Probe and Waiter write into one shared list, and AssertCalls compares that list and
 * empties it, so each check covers only what happened since the one before. Switching an object
 * acts at once, while frame callbacks and destruction need a Step. Further tests measure
 * allocations and follow a clone's references.
 */
using Corvane.Engine.UI;

namespace Corvane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInOrderAndOnlyOnActiveObjects()
    {
        var child = new Probe("child", calls).On("Child");
        // Hidden before it is shown, so that even the create callbacks wait for the first
        // activation.
        var parent = Show(new Probe("parent", calls).On("Parent", child).Hidden());
        Assert.Empty(calls);

        parent.Owner.SetActive(true);
        AssertCalls("parent create", "child create", "parent enable", "child enable");
        Step();
        AssertCalls("parent start", "child start", "parent frame", "child frame", "parent late", "child late");

        // The child is switched off by itself, so the parent's return does not enable it. The
        // parent gets no second start either, as that comes once.
        child.Enabled = false;
        parent.Owner.SetActive(false);
        parent.Owner.SetActive(true);
        Step();
        AssertCalls("child disable", "parent disable", "parent enable", "parent frame", "parent late");
    }

    [Fact]
    public void AComponentWithItsFrameStepsOffIsLeftOutOfThemUntilItSwitchesThemOnAgain()
    {
        var (first, waiting) = (new Probe("first", calls), new Waiter(calls));
        Show(new SceneObject("Both").With(first).With(waiting));
        Step();
        calls.Clear();

        waiting.Steps = false;
        Step();
        AssertCalls("first frame", "first late");

        // Switching on, off and on between two frames must leave the waiter listed once and still
        // behind the first probe; a second entry would write "waiter frame" twice.
        waiting.Steps = true;
        waiting.Steps = false;
        waiting.Steps = true;
        Step();
        AssertCalls("first frame", "waiter frame", "first late", "waiter late");

        // Off, and then disabled and enabled again: it still takes none.
        waiting.Steps = false;
        waiting.Enabled = false;
        waiting.Enabled = true;
        Step();
        AssertCalls("first frame", "first late");
    }

    [Fact]
    public void SwitchingObjectsOnAndOffEveryFrameAllocatesNothing()
    {
        var lines = Enumerable.Range(0, 20).Select(index => new Shape().On($"Line{index}").Sized(10).Owner).ToList();
        Show(new SceneObject("Bars").Holding(lines));
        void Switch(int frame)
        {
            // A different third of the lines is off in each frame: 0, 3, 6 in frame 0, then 2, 5,
            // 8 in frame 1.
            for (var i = 0; i < lines.Count; i++)
                lines[i].SetActive((i + frame) % 3 != 0);
        }

        // Ten rounds of warm-up let lists grow to their size and code be compiled before the count
        // begins.
        for (var frame = 0; frame < 10; frame++)
        {
            Switch(frame);
            Step();
        }

        // Only the switching is measured here, without the steps between.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            Switch(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndCancelsTheLifetime()
    {
        var probe = Show(new Probe("it", calls).On("It"));
        var lifetime = probe.Lifetime;
        Step();
        calls.Clear();

        // Destroy only marks the object: it still gets the next frame and late frame, and is
        // disabled and destroyed after them.
        probe.Owner.Destroy();
        Assert.True(probe.IsAlive);
        Step();

        AssertCalls("it frame", "it late", "it disable", "it destroy");
        Assert.False(probe.IsAlive || probe.Owner.IsAlive);
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ACopysReferencesAndHandlersPointIntoTheCopy()
    {
        var counter = new Counter { Label = new Label().On("Label"), Button = new Button().On("Button") };
        counter.On("Counter", counter.Label, counter.Button);
        // One handler is a method of the component, the other a lambda that captured it. Both must
        // be pointed at the copy: its count writes "1" and the lambda adds "!", while the first
        // label stays empty.
        counter.Button.Clicked.Add(counter.Count);
        counter.Button.Clicked.Add(() => counter.Label.Text += "!");

        var copy = counter.CloneObject(Show(new SceneObject()));
        copy.Button.Clicked.Invoke();

        Assert.Equal(("1!", ""), (copy.Label.Text, counter.Label.Text));
        Assert.Same(copy.Owner, copy.Label.Owner.Parent);
    }

    /// <summary>
    /// Clears the list after comparing, so the order of these calls within a test matters.
    /// </summary>
    void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    sealed class Counter : Component
    {
        int count;

        public required Label Label { get; init; }

        public required Button Button { get; init; }

        public void Count() => Label.Text = $"{++count}";
    }

    sealed class Waiter(List<string> calls) : Component
    {
        /// <summary>
        /// Lets a test set StepsFrames from outside the component.
        /// </summary>
        public bool Steps
        {
            get => StepsFrames;
            set => StepsFrames = value;
        }

        protected override void OnFrame() => calls.Add("waiter frame");

        protected override void OnLateFrame() => calls.Add("waiter late");
    }
}
