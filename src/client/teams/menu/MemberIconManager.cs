using Corvane.MasterData;

namespace Corvane.Team.TeamBoard;

public sealed class MemberIconManager : MemberIcon
{
    protected override void Draw(CardInfo info, Master_Card? card)
    {
        base.Draw(info, card);
        if (card is null)
            imgWeaponIcon.Picture = BuiltIn.Picture(Master_Weapon.SupportIconPath);
        Load(imgRarityFrame, $"{filepathRarityFrame}support_team_{FrameName(info, card, emptySupport: "support")}");
    }
}
