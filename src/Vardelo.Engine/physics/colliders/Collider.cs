namespace Vardelo.Engine;

/// <summary>
/// A shape that follows its object. A solid one blocks <see cref="CapsuleMover"/>s and rays and reports to
/// <see cref="IContactListener"/>s; a trigger blocks nothing and reports to <see cref="ITriggerListener"/>s.
/// </summary>
public abstract class Collider : Component
{
    private bool isStale;

    public bool IsTrigger { get; set; }

    /// <summary>The layers it takes notice of. Two colliders meet only when each accepts the other's layer.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>Lives in the x-y plane, as in a 2D game: it ignores depth and meets only other flat colliders.</summary>
    public bool IsFlat { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The tag of its object.</summary>
    public string Tag => Object.Tag;

    /// <summary>Numbers this spell of being enabled; 0 while disabled.</summary>
    internal int Serial { get; private set; }

    internal Piece[] Pieces { get; private set; } = [];
    internal Bounds Bounds { get; private set; }

    /// <summary>The mover on its object or above it.</summary>
    internal CapsuleMover? Carrier { get; private set; }

    /// <summary>Has changed place since it was enabled.</summary>
    internal bool IsMobile { get; private set; }

    /// <summary>What the <see cref="ContactTracker"/> remembers of its motion.</summary>
    internal ColliderTrack Track;

    private protected virtual int PieceCount => 1;

    private protected Vector3 WorldCenter =>
        IsFlat ? Object.PointToWorld(Center) with { Z = 0 } : Object.PointToWorld(Center);

    internal bool CanMeet(Collider other) =>
        Meets.Has(other.Object.Layer)
        && other.Meets.Has(Object.Layer)
        && IsFlat == other.IsFlat
        && Object != other.Object
        && (Carrier is null || Carrier != other.Carrier);

    /// <summary>Brings the pieces to where the object now is.</summary>
    internal void CatchUp()
    {
        isStale = false;
        if (Serial == 0)
            return;

        IsMobile = true;
        Measure();
        foreach (var piece in Pieces)
            Physics.Index.Refile(piece);
    }

    protected override void OnEnable()
    {
        if (Pieces.Length == 0)
            CreatePieces();

        Serial = Physics.NextSerial();
        IsMobile = false;
        Measure();
        foreach (var piece in Pieces)
            Physics.Index.Add(piece);
        Track.LastCenter = Bounds.Center;
        Physics.Contacts.Watch(this);
    }

    protected override void OnDisable()
    {
        Serial = 0;
        foreach (var piece in Pieces)
            Physics.Index.Remove(piece);
    }

    protected override void OnDestroy() => Object.Moved -= MarkStale;

    private protected abstract Convex ShapeOf(int piece);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void CreatePieces()
    {
        Pieces = new Piece[PieceCount];
        for (int i = 0; i < Pieces.Length; i++)
            Pieces[i] = new Piece(this);
        Object.Moved += MarkStale;
    }

    private void Measure()
    {
        Carrier = Object.GetAbove<CapsuleMover>();
        Bounds = Bounds.Empty;
        for (int i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Shape = ShapeOf(i);
            var box = Pieces[i].Shape.Bounds;
            Bounds = Bounds.Including(box.Min).Including(box.Max);
        }
    }

    private void MarkStale()
    {
        if (isStale || Serial == 0)
            return;

        isStale = true;
        Physics.NoteStale(this);
    }
}
