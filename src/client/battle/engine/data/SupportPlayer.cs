/*
 * Holds the profile of the player who lends support, read from JSON or left at its defaults.
 */
namespace Corvane.Data.Battle;

public class SupportPlayer()
{
    public int playerId;
    public string playerName = "";
    public int bodyType;
    public int voiceId;
    public int skinId;
    public int faceId;

    public SupportPlayer(JsonTree json) : this()
    {
        playerId = json["player_id"].AsInt;
        playerName = json["player_name"].AsString;
        bodyType = json["body_type"].AsInt;
        voiceId = json["voice_id"].AsInt;
        skinId = json["skin_id"].AsInt;
        faceId = json["face_id"].AsInt;
    }

    /// <summary>
    /// Anything but an object gives null, which is how BattleData records a quest without support.
    /// </summary>
    public static SupportPlayer? Forge(JsonTree json) => json.IsObject ? new SupportPlayer(json) : null;
}
