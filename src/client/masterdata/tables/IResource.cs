namespace Corvane.Data;

/// <summary>A record that is shown by an icon or a name.</summary>
public interface IResource
{
    string GetResourceName();
}
