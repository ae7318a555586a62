using Unit = Corvane.Battle.Character;

namespace Corvane.Battle.Resume;

public class Enemy : Character
{
    public static Enemy Of(Unit unit) => Capture(unit, new Enemy());

    public override void Restore(Unit unit)
    {
        foreach (var hate in hateList)
            unit.AddHate(hate.hateValue, hate.targetMemberId);
        base.Restore(unit);
    }
}
