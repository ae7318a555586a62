namespace Corvane.ApplicationLayer.Ring;

public interface IRingSkillQuery
{
    IReadOnlyList<RingSkillDto> FindAll();

    RingSkillDto? FindById(int id);
}

/// <summary>The display number is the place in the list of all ring skills, from 1.</summary>
public sealed record RingSkillDto(int Id, int DisplayNumber, string Description);
