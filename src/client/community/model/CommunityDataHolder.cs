namespace Corvane.Community;

/// <summary>Carries the tag chosen in the community portal back to the card info window; 0 for none.</summary>
public sealed class CommunityDataHolder
{
    int selectedTagId;

    public static CommunityDataHolder Instance { get; } = new();

    public void SetSelectedTagId(int tagId) => selectedTagId = tagId;

    public int GetSelectedTagId() => selectedTagId;

    public void ClearData() => selectedTagId = 0;
}
