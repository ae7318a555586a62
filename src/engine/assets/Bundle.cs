using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;

namespace Corvane.Engine.Assets;

/// <summary>A zip file of named, typed assets. What was loaded from it stays valid after it is disposed.</summary>
public sealed class Bundle : IDisposable
{
    /// <summary>
    /// Many times the largest that the game ships, a piece of music of 1.2 MB; a larger file is damaged, and is not
    /// read.
    /// </summary>
    public const long Most = 16L << 20;

    static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly ZipArchive archive;
    readonly OrderedDictionary<string, (AssetKind Kind, ZipArchiveEntry Entry)> assets =
        new(StringComparer.OrdinalIgnoreCase);

    Bundle(ZipArchive archive)
    {
        this.archive = archive;
        foreach (var entry in archive.Entries)
        {
            var dot = entry.FullName.LastIndexOf('.');
            if (dot > 0 && Enum.TryParse(entry.FullName.AsSpan(dot + 1), ignoreCase: true, out AssetKind kind))
                assets[entry.FullName[..dot]] = (kind, entry);
        }
    }

    /// <summary>The first five bytes of every bundle.</summary>
    public static ReadOnlySpan<byte> Signature => [(byte)'P', (byte)'K', 3, 4, 20];

    /// <summary>The assets' names in the order they were written.</summary>
    public IReadOnlyList<string> Names => assets.Keys;

    /// <summary>Null when the bytes are not a bundle.</summary>
    public static Bundle? Open(byte[] bytes)
    {
        try
        {
            return new Bundle(new ZipArchive(new MemoryStream(bytes, writable: false)));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the file is missing, unreadable or not a bundle.</summary>
    public static Bundle? OpenFile(string path)
    {
        try
        {
            return LocalFile.ReadBytes(path, Most) is { } bytes ? Open(bytes) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The same assets always give the same bytes, on any system, so a bundle's hash changes only with its content.
    /// </summary>
    public static byte[] Write(params IEnumerable<BundleAsset> assets) => Write(assets, _ => { });

    /// <param name="prepare">Sets an entry up before it is written, as another system's zip library would.</param>
    internal static byte[] Write(IEnumerable<BundleAsset> assets, Action<ZipArchiveEntry> prepare)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, kind, content) in assets)
            {
                var entry = zip.CreateEntry($"{name}.{kind.ToString().ToLowerInvariant()}");
                prepare(entry);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return MakePortable(bytes.ToArray());
    }

    // The framework records the system that wrote an entry, and on Unix its file mode, in the central directory.
    // Both are set to what a plain file written anywhere would have: made by version 2.0 on no system in particular,
    // and no attributes.
    static byte[] MakePortable(byte[] zip)
    {
        const uint EndSignature = 0x06054b50, EntrySignature = 0x02014b50;
        const ushort MadeByAnySystem = 20;
        var span = zip.AsSpan();
        var end = span.Length - 22;
        while (end >= 0 && BinaryPrimitives.ReadUInt32LittleEndian(span[end..]) != EndSignature)
            end--;

        var count = BinaryPrimitives.ReadUInt16LittleEndian(span[(end + 10)..]);
        var at = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(end + 16)..]);
        for (var i = 0; i < count && BinaryPrimitives.ReadUInt32LittleEndian(span[at..]) == EntrySignature; i++)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(span[(at + 4)..], MadeByAnySystem);
            BinaryPrimitives.WriteUInt16LittleEndian(span[(at + 36)..], 0);
            BinaryPrimitives.WriteUInt32LittleEndian(span[(at + 38)..], 0);
            var lengths = BinaryPrimitives.ReadUInt16LittleEndian(span[(at + 28)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(span[(at + 30)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(span[(at + 32)..]);
            at += 46 + lengths;
        }

        return zip;
    }

    /// <summary>Names match in any letter case.</summary>
    public bool Contains(string name) => assets.ContainsKey(name);

    public AssetKind? KindOf(string name) => assets.TryGetValue(name, out var asset) ? asset.Kind : null;

    /// <summary>Null when the asset is absent, damaged or not a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (!assets.TryGetValue(name, out var asset) || Read(asset.Entry) is not { } bytes)
            return null;

        if (typeof(T) == typeof(byte[]))
            return bytes as T;

        return asset.Kind switch
        {
            AssetKind.Text => Encoding.UTF8.GetString(bytes) as T,
            AssetKind.Picture => Picture.Decode(bytes, name) as T,
            AssetKind.Sound => Sound.Decode(bytes, name) as T,
            AssetKind.Effect when typeof(T) == typeof(SceneObject) =>
                EffectData.Decode(bytes, name)?.CreateObject() as T,
            AssetKind.Effect => EffectData.Decode(bytes, name) as T,
            _ => bytes as T,
        };
    }

    public void Dispose() => archive.Dispose();

    static byte[]? Read(ZipArchiveEntry entry)
    {
        try
        {
            using var stream = entry.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.Length == entry.Length ? bytes.ToArray() : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
