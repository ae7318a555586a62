namespace Corvane.Battle;

public partial class PieceManager
{
    /// <summary>The player may pick up a unit.</summary>
    public bool isEnableMove;

    public bool isPlayerMoving;

    /// <summary>The drag's time limit is running.</summary>
    public bool isCountingTime;

    /// <summary>The time has run out, and the battle has yet to end the drag.</summary>
    public bool dragFinishTrig;

    /// <summary>The move of this half-turn has been made. The move phase waits for it and clears it.</summary>
    public bool afterMoved;

    public Piece? lastMovedPiece;
    public Vector2Int currentGridPos;
    public Vector2Int MoveOriginalGridPos;

    /// <summary>With <see cref="MoveMaxGridPos"/>, the corners of the area that the dragged unit may reach.</summary>
    public Vector2Int MoveMinGridPos;

    public Vector2Int MoveMaxGridPos;

    public void KeepCharacterGridBeforeDrag(Character movingCharacter)
    {
        currentGridPos = MoveOriginalGridPos = movingCharacter.NowPos;
        CharacterManager.Instance.lastMovedCharacter = movingCharacter;
    }

    public void StartTeamDrag() => isPlayerMoving = isCountingTime = true;

    public void EndTeamDrag()
    {
        isCountingTime = isEnableMove = isPlayerMoving = false;
        afterMoved = true;
    }
}
