/*
 * Tests animators and timelines by stepping the engine a counted number of frames, at 60 to the
 * second, and comparing positions, states and raised events. Popup builds the animator that two
 * tests share, and its clips write to the events list, as does the timeline's motion. A test can
 * thus tell from that list what was raised and in which order.
 */
using Corvane.Engine.Animation;

namespace Corvane.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    readonly List<string> events = [];

    [Fact]
    public void ATriggerPlaysATaggedStateWithItsEventsAndLeadsOnInACopyAlone()
    {
        var original = Show(Popup());
        var copy = Show(original.Owner.Clone()).Get<Animator>()!;

        copy.SetTrigger("Show");
        // 15 frames are 0.25 s, half of Open's 0.5 s, so the plate is halfway to 100.
        Step(15);
        Assert.True(copy.HasTag("Playing"));
        Assert.Equal(50, copy.Owner.Find("Plate")!.Position.X, tolerance: 0.01);
        Assert.Equal(0, original.Owner.Find("Plate")!.Position.X);

        // 16 more frames carry Open past its end, and 70 frames take the one-second loop round
        // once. Shown blinks on entry and again on the wrap, hence two blinks. The original would
        // write to the same list, so the exact match also shows that it stayed quiet.
        Step(16 + 70);
        Assert.True(copy.IsPlayingState("Shown") && !copy.HasTag("Playing"));
        Assert.Equal(["begun", "ended", "blink", "blink"], events);
    }

    [Fact]
    public void AParameterSetWhileInactivePicksTheStateOnceActive()
    {
        var popup = Popup();
        popup.SetBool("enable", true);
        Show(popup);
        // 40 frames are about 0.67 s, enough for Open to finish and lead to Shown.
        Step(40);
        Assert.True(popup.IsPlayingState("Shown"));

        popup.SetBool("enable", false);
        popup.PlayQueued("Open");
        // Close lasts 0.1 s, or 6 frames, so the queued Open is playing after the seventh.
        Step(7);
        Assert.True(popup.IsPlayingState("Open"));
    }

    [Fact]
    public void ATimelineShowsTheSameAtATimeHoweverItGotThereAndJumpsRaiseNoEvents()
    {
        var burst = new EffectData(new ParticleLayer { Life = 1 }).CreateObject();
        var motion = new MotionClip("Summon").X("Card", (0, 0), (10, 100)).Event(1, _ => events.Add("chime"));
        var timeline = new Timeline(motion, new TimelineTrack("Burst", burst.Name, new ControlClip("Burst", 5, 3)));
        Show(new SceneObject("Stage", new SceneObject("Card"), burst)).Add(timeline).Play();
        Assert.False(burst.IsActive);

        // The jump passes the chime at 1 s without raising it. At 5.5 of 10 s the card stands at
        // 55, and the 120 paused frames must leave it there.
        timeline.Position = 5.5;
        timeline.Pause();
        Step(120);
        Assert.Equal(55, timeline.Owner.Find("Card")!.Position.X, tolerance: 0.01);
        Assert.True(burst.Get<Particles>()!.IsPlaying);

        timeline.Resume();
        // Five seconds from 5.5 would reach 10.5, so the timeline stops at its end, 10, with the
        // burst switched off again.
        Step(5 * 60);
        Assert.Equal((10, false, false), (timeline.Position, timeline.IsPlaying, burst.IsActive));
        Assert.Empty(events);
    }

    /// <summary>
    /// Open is reached by the Show trigger or by enable turning true, and goes on to Shown by
    /// itself; enable turning false leads to Close.
    /// </summary>
    Animator Popup() =>
        new SceneObject("Popup", new SceneObject("Plate")).Add(new Animator(
                new MotionClip("Open") { Tag = "Playing", Next = "Shown" }
                    .X("Plate", (0, 0), (0.5f, 100))
                    .Event(0, _ => events.Add("begun"))
                    .Event(0.5f, _ => events.Add("ended")),
                new MotionClip("Shown") { Loop = true, Length = 1 }.Event(0, _ => events.Add("blink")),
                new MotionClip("Close").Alpha("", (0, 1), (0.1f, 0)))
            .On("Show", "Open")
            .When("enable", true, "Open")
            .When("enable", false, "Close"));
}
