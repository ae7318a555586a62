namespace Corvane.Utility;

/// <summary>The base of a manager that exists once for the run and needs no scene object.</summary>
public class Singleton<T> where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();
}
