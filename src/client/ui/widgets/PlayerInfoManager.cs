/*
 * Opens and closes the player info by switching its object on and off.
 */
namespace Corvane;

public sealed class PlayerInfoManager : Component
{
    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);
}
