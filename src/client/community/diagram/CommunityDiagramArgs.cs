using System.Globalization;
using Corvane.Model.CommunityDiagram;

namespace Corvane.Model.CommunityDiagram
{
    /// <summary>What the community diagram shows: a tag, and the card at its centre when there is one.</summary>
    public sealed class CommunityDiagramArgs
    {
        public int CommunityTagId { get; set; }

        public int? CardId { get; set; }
    }
}

namespace Corvane.Presenter.CommunityDiagram
{
    /// <summary>The window path of the community diagram.</summary>
    public static class CommunityDiagramUriHelper
    {
        public const string BasePath = "CommunityDiagram";
        public const string CommunityTagIdKey = "communityTagId";
        public const string CardIdKey = "cardId";

        public static string BuildUri(CommunityDiagramArgs args)
        {
            ArgumentNullException.ThrowIfNull(args);
            var segments = new List<string>
            {
                BasePath, CommunityTagIdKey, args.CommunityTagId.ToString(CultureInfo.InvariantCulture),
            };
            if (args.CardId is { } card)
                segments.AddRange([CardIdKey, card.ToString(CultureInfo.InvariantCulture)]);
            return string.Join('/', segments);
        }
    }
}
