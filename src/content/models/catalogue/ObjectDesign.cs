namespace Tallowgate.Content;

/// <summary>
/// Everything about one crushable object: its model and the way it breaks. A design joins the <see cref="ObjectDesigns"/>
/// simply by deriving from this class.
/// </summary>
public abstract class ObjectDesign(int id, string name, Temper temper, Sfx[] sounds)
{
    /// <summary>The widest that an object may be and still fit under the head.</summary>
    public const float MaxWidth = 3.3f;

    private const float FirstForce = 180f;
    private const float LastForce = 560f;

    protected ObjectDesign(ShreddableObjectType type, Temper temper, params Sfx[] sounds)
        : this((int)type, type.ToString(), temper, sounds)
    {
    }

    public int Id => id;

    /// <summary>The name of its type, which also names its picture.</summary>
    public string Name => name;

    public Temper Temper => temper;

    public IReadOnlyList<Sfx> Sounds => sounds;

    /// <summary>How high it stands on the anvil, from 2 to 3.3. An object that would be too wide ends up lower.</summary>
    public virtual float Height => 2.8f;

    /// <summary>How many pieces to cut, from 20 to 55.</summary>
    public virtual int PieceCount => 36;

    /// <summary>Makes it harder (up to 1.25) or easier than its rank and temper say.</summary>
    public virtual float Toughness => 1f;

    public virtual Color? Stain => null;

    /// <summary>Its smaller pieces hang from larger ones and go with them.</summary>
    public virtual bool Nests => false;

    /// <inheritdoc cref="Cutter.Grain"/>
    public virtual Vector3 Grain => Vector3.One;

    /// <inheritdoc cref="Cutter.WholeBelow"/>
    public virtual float WholeBelow => 0.6f;

    /// <summary>The turn, in degrees, that shows it best in its picture and when it is unlocked.</summary>
    public virtual Vector3 PreviewTurn => new(0, 25, 0);

    /// <summary>The kilograms of each step. Later objects take more.</summary>
    public IEnumerable<float> Resistances
    {
        get
        {
            var rank = Maths.Clamp01(id / ((float)ShreddableObjectType.Count - 1));
            return temper.Steps.Select(step =>
                MathF.Round(step * float.Lerp(FirstForce, LastForce, rank) * temper.Strength * Toughness));
        }
    }

    public int PiecesPerStep => Math.Max(1, (int)(PieceCount * temper.Shedding / temper.Steps.Length));

    /// <summary>The model, standing on y = 0 at its size under the press.</summary>
    public Model BuildModel() => Sculpt().Fitted(Height, MaxWidth);

    /// <summary>Models and cuts it, which takes a while: the game asks the <see cref="ObjectLibrary"/> instead.</summary>
    public BuiltObject Build()
    {
        var model = BuildModel();
        var pieces = new Cutter(seed: id) { Grain = Grain, Roughness = temper.Roughness, WholeBelow = WholeBelow }
            .Cut(model, PieceCount);
        return new BuiltObject(model.ToMesh(), Nests ? Nested(pieces) : pieces);
    }

    public override string ToString() => name;

    /// <summary>
    /// The model, about three units high and facing -z. It is centred, stood on the anvil and scaled afterwards.
    /// </summary>
    protected abstract Model Sculpt();

    /// <summary>Hangs the smallest third of the pieces from their nearest larger neighbours.</summary>
    private static Piece[] Nested(Piece[] pieces)
    {
        var bySize = pieces.OrderByDescending(static piece => piece.Volume).ToArray();
        var carriers = bySize.Length * 2 / 3;
        return
        [
            .. bySize[..carriers],
            .. bySize[carriers..].Select(piece => piece with
            {
                Carrier = Enumerable.Range(0, carriers).MinBy(index => Vector3.Distance(bySize[index].Center, piece.Center)),
            }),
        ];
    }
}
