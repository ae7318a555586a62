namespace Corvane.Battle;

public partial class Character
{
    /// <summary>Where the view's slide began; null while it stands still.</summary>
    public Vector2? oldPosition;

    readonly List<Piece> pieceList = [];

    Vector2 newPosition;

    /// <summary>Width and height in cells.</summary>
    public record Size(int x, int y);

    public Size size { get; private set; } = new(1, 1);

    /// <summary>On the board: neither a reserve nor defeated.</summary>
    public bool IsOnField { get; private set; }

    /// <summary>The player is dragging it.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Its cell has changed and its view has yet to start sliding there.</summary>
    public bool IsChanged { get; set; }

    /// <summary>It is sliding to a cell that it walked or was swapped to.</summary>
    public bool IsReplacement { get; set; }

    /// <summary>It has moved or been swapped aside in this move phase.</summary>
    public bool IsMoved { get; set; }

    /// <summary>The cell of the basis piece.</summary>
    public Vector2Int NowPos => CharacterManager.Instance.FindGrid(this);

    public List<Piece> GetPieceList() => pieceList;

    /// <summary>The piece at offset (0, 0).</summary>
    public Piece? GetOwnBasisPiece() => pieceList.Find(piece => Board.FindInCharacterVector2(piece) == Vector2Int.zero);

    public bool IsGiant() => pieceList.Count > 1;

    /// <summary>The middle cell, or the lower left one of the middle cells.</summary>
    public Vector2 GetCenterGlobalPos() => NowPos + new Vector2Int((size.x - 1) / 2, (size.y - 1) / 2);

    /// <summary>The middle of the view, in world units.</summary>
    public Vector2 GetCenterCoordinate() => Owner.WorldRect.Center;

    /// <summary>Puts the unit on a cell, and its view there at once.</summary>
    public void SetPosition(Vector2Int cell)
    {
        Owner.Position = Board.ConvertFormation2Position(cell);
        Board.AddGlobalDict(this, cell);
    }

    public void UpdatePosition() => Owner.Position = Board.ConvertFormation2Position(NowPos);

    public void AppearOnField()
    {
        IsOnField = true;
        Owner.SetActive(true);
        ShowViews();
    }

    public void HideOnField()
    {
        DamageText?.Text = "";
        IsOnField = false;
        Owner.SetActive(false);
        HideViews();
    }

    /// <summary>Takes the defeated unit off the board.</summary>
    public void dead()
    {
        HideOnField();
        hp = 0;
        Board.DeleteFromDict(this);
        pieceList.ForEach(piece => piece.Dead());
    }

    protected override void OnFrame()
    {
        if (IsMoving || Battle.IsContinueProcessing())
            return;

        if (oldPosition is { } start)
            Slide(start);
        if (IsChanged)
        {
            oldPosition = Owner.Position;
            newPosition = Board.ConvertFormation2Position(NowPos);
            Board.moveElapsedTime = 0;
            IsChanged = false;
        }
    }

    // The whole board shares one timer, so units that slide together arrive sooner than one that slides alone.
    void Slide(Vector2 start)
    {
        Board.moveElapsedTime += Time.Delta;
        var progress = Board.moveElapsedTime / PieceManager.MOVE_ANIMATION_SEC;
        Owner.Position = Vector2.Lerp(start, newPosition, Ease.SmoothStep.Apply(Math.Min(progress, 1)));
        if (progress > 1)
        {
            oldPosition = null;
            IsReplacement = false;
        }
    }
}
