namespace Corvane.Utility;

public sealed partial class ResourceManager
{
    const int PatientTries = 3;
    const float SecondsBetweenTries = 0.5f;

    /// <summary>For a picture that a screen waits on: tries a few times, and then settles for null.</summary>
    public static IEnumerator LoadPatiently(string? filename, Action<Picture?> onLoad)
    {
        Picture? picture = null;
        for (var tries = 0; tries < PatientTries && picture is null; tries++)
        {
            if (tries > 0)
                yield return Wait.RealSeconds(SecondsBetweenTries);
            yield return Load<Picture>(filename, loaded => picture = loaded);
        }

        onLoad(picture);
    }
}
