/*
 * Counts frames and fades from the image at imgCount to the next, wrapping at the end of the list;
 * Start, Stop and Clear go back to the first image.
 */
namespace Corvane;

/// <summary>Cross-fades through images that lie on top of each other.</summary>
public sealed class SwapImages : Component
{
    readonly List<Image> images = [];
    bool isPlay;
    int count;
    int imgCount;

    public int swapFrame { get; set; } = 120;

    public int fadeFrame { get; set; } = 20;

    public void Add(Image image) => images.Add(image);

    public void Remove(Image image) => images.Remove(image);

    public void Start()
    {
        Reset();
        Pause(true);
    }

    public void Stop()
    {
        Reset();
        Pause(false);
    }

    public void Reset() => (count, imgCount) = (0, 0);

    /// <summary>
    /// True plays and false halts. An empty list cannot play, so once images are added to it, Start
    /// or Pause(true) must be called.
    /// </summary>
    public void Pause(bool play) => isPlay = play && images.Count > 0;

    public void Clear()
    {
        Stop();
        images.Clear();
    }

    protected override void OnStart() => Start();

    protected override void OnFrame()
    {
        if (!isPlay || images.Count < 2)
            return;

        // With 120 and 20, frames 1 to 120 give 0, frame 130 gives 0.5 and frame 140 gives 1,
        // which makes the next image the current one.
        var crossed = Math.Clamp((float)(++count - swapFrame) / Math.Max(fadeFrame, 1), 0, 1);
        images[imgCount % images.Count].Color = Color.White.WithAlpha(1 - crossed);
        images[(imgCount + 1) % images.Count].Color = Color.White.WithAlpha(crossed);
        if (crossed >= 1)
            (count, imgCount) = (0, (imgCount + 1) % images.Count);
    }
}
