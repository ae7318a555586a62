namespace Corvane.Utility;

/// <summary>One version of a bundle, as the disk cache knows it.</summary>
public readonly record struct CachedAssetBundle(string Name, BundleHash Hash);
