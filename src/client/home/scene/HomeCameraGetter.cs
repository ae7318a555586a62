namespace Corvane;

/// <summary>The home scene's draw layers, for the screens that switch them. They belong to the scene.</summary>
public sealed record HomeCameraGetter(
    DrawLayer MainCamera,
    DrawLayer ClearCamera,
    DrawLayer EffectCamera,
    DrawLayer LineSimpleCamera,
    DrawLayer TopCamera);
