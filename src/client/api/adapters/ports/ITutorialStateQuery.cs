/*
 * Exposes tutorial progress as yes-or-no answers, hiding the numeric thresholds.
 */
namespace Corvane.ApplicationLayer.Tutorial.Ports;

public interface ITutorialStateQuery
{
    bool IsInTutorial { get; }

    bool IsChapter9Cleared { get; }
}
