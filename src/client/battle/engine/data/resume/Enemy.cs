/*
 * Enemies add nothing to the shared record or its restore.
 */
using Unit = Corvane.Battle.Character;

namespace Corvane.Battle.Resume;

public class Enemy : Character
{
    public static Enemy Of(Unit unit) => Capture(unit, new Enemy());
}
