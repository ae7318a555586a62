/*
 * Hands a card id to its icon setter and reports that icon's loading.
 */
namespace Corvane;

public sealed class TeamSelectBannerMember : Component
{
    public required CardIconSetter cardIcon { get; init; }

    public bool IsLoaded => cardIcon.IsLoaded;

    public void Initialize(int cardId) => cardIcon.Initialize(cardId);
}
