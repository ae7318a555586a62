using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Corvane.Engine.Assets;

/// <summary>Tells one version of a bundle from another. The default, all zero, stands for an unknown version.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public bool IsValid => Value != 0;

    public static BundleHash Of(ReadOnlySpan<byte> bundle) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(MD5.HashData(bundle)));

    /// <summary>Reads hexadecimal digits; anything else gives the zero hash.</summary>
    public static BundleHash Parse(string text) =>
        UInt128.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
            ? new(value)
            : default;

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
