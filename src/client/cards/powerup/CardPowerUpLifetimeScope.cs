/*
 * Gives the power-up window its own scope type; CardPowerUpLayout.Build attaches it.
 */
namespace Corvane.DiContainer.Home.StageSelect;

public sealed class CardPowerUpLifetimeScope : ViewLifetimeScope;
