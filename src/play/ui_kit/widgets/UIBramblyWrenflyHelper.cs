namespace BramblyUi;

/// <summary>Marks where the cross-promotion square goes on the game screen.</summary>
public sealed class UIBramblyWrenflyHelper : Component
{
    public required RectTransform rtBramblyWrenflyReferencePoint;
}
