namespace Corvane.Model;

public sealed class LoginDataManager
{
    /// <summary>A login has found an account in this run, so the store may hold that account's data.</summary>
    public bool IsLoggedIn { get; set; }
}
