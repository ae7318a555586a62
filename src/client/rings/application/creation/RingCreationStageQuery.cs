/*
 * Looks a ring creation stage up in the domain and flattens it into read-only DTOs, so that
 * callers work with plain item ids, quantities and points instead of domain objects.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class RingCreationStageQuery
{
    public const int NoneStage = RingCreationStageId.None;

    /// <summary>
    /// Both item lists are copied into new collections in the order the stage gives them. A number
    /// with no definition throws instead of returning null, so callers test for a stage above 0
    /// first.
    /// </summary>
    public RingCreationStageDto FindByStage(int stage) => RingCreationStage.Of(stage) is { } found
        ? new(found.Stage,
            [.. found.RequiredItems.Select(item => new RequiredItemDto(item.ItemId, item.Quantity))],
            [.. found.OptionalItemPoints.Select(item => new OptionalItemPointDto(item.Key, item.Value))],
            found.NeedPoint,
            found.AfterImageKey)
        : throw new InvalidOperationException($"指輪作成の段階定義が取得できません。stage={stage}");
}

public sealed record RingCreationStageDto(
    int Stage,
    IReadOnlyList<RequiredItemDto> RequiredItems,
    IReadOnlyList<OptionalItemPointDto> OptionalItemPoints,
    int NeedPoint,
    string AfterImageKey);

public sealed record RequiredItemDto(int ItemId, int Quantity);

public sealed record OptionalItemPointDto(int ItemId, int Point);
