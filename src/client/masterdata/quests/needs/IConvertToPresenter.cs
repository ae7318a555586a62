namespace Corvane.MasterData;

/// <summary>A record that a screen shows as one row.</summary>
public interface IConvertToPresenter<out T>
{
    T? ConvertToPresenter();
}
