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

        /// <summary>Reads the argument text, key and value by turns; unknown keys and bad numbers pass.</summary>
        /// <exception cref="ArgumentNullException">The text is empty.</exception>
        /// <exception cref="ArgumentException">A key lacks its value.</exception>
        public static CommunityDiagramArgs ParseArgStr(string? argStr)
        {
            if (string.IsNullOrWhiteSpace(argStr))
                throw new ArgumentNullException(nameof(argStr));

            var segments = argStr.Split('/', StringSplitOptions.RemoveEmptyEntries);
            if (segments.Length % 2 != 0)
                throw new ArgumentException("Parameter segment count must be even", nameof(argStr));

            var args = new CommunityDiagramArgs();
            for (var i = 0; i < segments.Length; i += 2)
            {
                if (!int.TryParse(segments[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                    continue;
                if (segments[i] == CommunityTagIdKey)
                    args.CommunityTagId = value;
                else if (segments[i] == CardIdKey)
                    args.CardId = value;
            }

            return args;
        }
    }
}
