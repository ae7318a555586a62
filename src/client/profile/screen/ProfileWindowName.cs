/*
 * Adds the profile window's key to the window names.
 */
namespace Corvane.Data;

public static partial class WindowName
{
    public const string Profile = "Profile";
}
