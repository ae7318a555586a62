/*
 * Builds the requests for ring bonds between two cards and for the staged creation of a ring,
 * leaving the answers to the caller.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    public static CorvaneAPI PostRingBondCreate(
        int giverCardId, int receiverCardId, int ringDesignId, int ringBackgroundId) =>
        Post("/ring/bond/create", ("giver_card_id", giverCardId), ("receiver_card_id", receiverCardId),
            ("ring_design_id", ringDesignId), ("ring_background_id", ringBackgroundId));

    public static CorvaneAPI GetRingBondList() => Get("/ring/bond/list");

    public static CorvaneAPI PostRingBondReturn(long ringBondId) =>
        Post("/ring/bond/return", ("ring_bond_id", ringBondId));

    public static CorvaneAPI GetRingCreationProgress() => Get("/ring/creation/progress");

    /// <summary>
    /// The map is sent as key:value pairs joined by commas, such as "12:2,15:1". An empty map still
    /// sends items, because only null is left out.
    /// </summary>
    public static CorvaneAPI PostRingCreationUpdate(
        int expectedStage, IReadOnlyDictionary<int, int> selectedOptionalItems) =>
        Post("/ring/creation/update",
            ("items", selectedOptionalItems.Select(item => $"{item.Key}:{item.Value}")),
            ("expected_stage", expectedStage));
}
