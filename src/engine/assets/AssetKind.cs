namespace Corvane.Engine.Assets;

/// <summary>What an asset's bytes are, and so which type <see cref="Bundle.Load{T}"/> makes of them.</summary>
public enum AssetKind
{
    /// <summary>Anything; loads as a byte array.</summary>
    Bytes,

    /// <summary>UTF-8; loads as a string or a byte array.</summary>
    Text,

    /// <summary>PNG or WebP.</summary>
    Picture,

    /// <summary>The output of <see cref="Audio.Sound.Encode"/>.</summary>
    Sound,

    /// <summary>The JSON form of a particle effect; loads as its data or as an object that plays it.</summary>
    Effect,
}
