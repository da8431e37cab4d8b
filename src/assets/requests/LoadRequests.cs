/*
 * Turns the OnProgressUpdated and OnFinished hooks of a request into events that hand listeners
 * the request as its interface. Callbacks given to the constructor become the first listeners, and
 * either may be null. TextureRequest and BundleRequest add only the property for the loaded asset.
 */
namespace Pellmoor.Assets;

/// <summary>A request that announces its progress and its end, passing itself as <typeparamref name="TFace"/>.</summary>
public abstract class LoadRequest<TFace>(Action<TFace>? ended, Action<TFace>? progressUpdated) : AssetRequest
    where TFace : IAssetRequest
{
    public event Action<TFace>? ProgressUpdated = progressUpdated;

    public event Action<TFace>? Finished = ended;

    /// <summary>
    /// The step through IAssetRequest lets the cast compile. It is checked at run time, so a
    /// subclass must itself implement the interface it passes as TFace.
    /// </summary>
    private TFace Face => (TFace)(IAssetRequest)this;

    protected override void OnProgressUpdated() => ProgressUpdated?.Invoke(Face);

    protected override void OnFinished() => Finished?.Invoke(Face);
}

/// <inheritdoc cref="ITextureRequest"/>
public sealed class TextureRequest(Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null)
    : LoadRequest<ITextureRequest>(ended, progressUpdated), ITextureRequest
{
    public Sprite? LoadedTexture { get; set; }
}

/// <inheritdoc cref="IBundleRequest"/>
public sealed class BundleRequest(Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null)
    : LoadRequest<IBundleRequest>(ended, progressUpdated), IBundleRequest
{
    public AssetBundle? Bundle { get; set; }
}
