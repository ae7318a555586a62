/*
 * Ids of the diagram's texts; NodeName is the format for a node's name.
 */
namespace Corvane.Presenter.CharaDiagram;

static class DiagramTexts
{
    public const int LimitNote = 1726;
    public const int CharacterTitle = 6911;
    public const int NodeName = 6912;
}
