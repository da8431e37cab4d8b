namespace Tallowgate.Engine;

/// <summary>Something that the player operates, unless it or a group above it is switched off.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would answer the pointer now.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }
}
