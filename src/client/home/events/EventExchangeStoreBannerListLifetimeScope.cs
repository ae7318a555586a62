/*
 * Gives the event store popup a lifetime scope of its own, whose parent EventLayout.StoreList
 * sets.
 */
namespace Corvane.DiContainer.Home.StageSelect;

public sealed class EventExchangeStoreBannerListLifetimeScope : ViewLifetimeScope;
