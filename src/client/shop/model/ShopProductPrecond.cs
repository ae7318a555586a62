using Corvane.MasterData;

namespace Corvane.Model;

public interface IPrecond;

/// <summary>The product <see cref="condId"/> must be sold out or, with <see cref="condNot"/>, must not be.</summary>
public sealed class ShopProductPrecond : AbstractModel, IPrecond
{
    [Column("group")] public int group { get; init; }
    [Column("condId")] public int condId { get; init; }
    [Column("condNot")] public int condNot { get; init; }
}
