/*
 * Gives application code a game text by its numeric id.
 */
namespace Corvane.ApplicationLayer.GameText;

public interface IGameTextQuery
{
    string Get(int textId);
}
