namespace Corvane.Model;

public interface IParameterChangedListener<in T>
{
    void OnParameterChanged(T record);

    /// <summary>
    /// Despite its name, true while the listener still wants notices. Once it is false, the listener is dropped.
    /// </summary>
    bool IsUnsubscribe(T record);
}
