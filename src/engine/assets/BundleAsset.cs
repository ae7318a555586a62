using System.Text;

namespace Corvane.Engine.Assets;

/// <summary>An asset on its way into a bundle.</summary>
public sealed record BundleAsset(string Name, AssetKind Kind, byte[] Bytes)
{
    public static BundleAsset Text(string name, string text) => new(name, AssetKind.Text, Encoding.UTF8.GetBytes(text));
}
