namespace Corvane;

/// <summary>The small signs of the interface, drawn by <see cref="SymbolGraphic"/>.</summary>
public enum Symbol
{
    Left,
    Right,
    Up,
    Down,
    Close,
    Check,
    Plus,
    Minus,
    Arrow,
    Menu,
    Filter,
    Sort,
    Swap,
    Search,
    Info,
    Help,
    Clock,
    Edit,
    Star,
    Heart,
    Lock,
    Play,
    Pause,
    FastForward,
    Skip,
    Lantern,
    Thorn,
}
