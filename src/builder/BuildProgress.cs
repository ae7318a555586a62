using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>
/// How far a build has come: of <see cref="Work"/> assets, <see cref="Done"/> are made, the last of them of the kind
/// <see cref="Making"/>. While the sources are being read, nothing is counted yet and the kind is null.
/// </summary>
public sealed record BuildProgress(int Done, int Work, AssetKind? Making);
