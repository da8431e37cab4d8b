/*
 * Collects the sprites and particles that a camera sees into one shared quad batch, then draws the
 * batch in two ranges. Gather has to run first: it empties the batch, adds the sprites, notes
 * where they end and adds the particles after them. DrawSprites and DrawParticles each draw their
 * side of that mark, which lets WorldRenderer put glass between the two.
 */
namespace Tallowgate.Desktop;

/// <summary>The flat things in the 3D world: sprites where they lie, and particles turned to face the camera.</summary>
internal sealed class WorldSprites(QuadBatch batch, SpriteCache art)
{
    /// <summary>Their size on the screen changes all the time, so each kind is baked at one size.</summary>
    public static readonly Vector2 SpritePixels = new(256), ParticlePixels = new(64);

    private int spriteCount;

    public void Gather(Camera camera)
    {
        batch.Clear();
        for (var i = 0; i < SpriteRenderer.All.Count; i++)
        {
            if (SpriteRenderer.All[i] is { Color.A: > 0 } sprite && camera.Sees(sprite.SceneObject))
                Add(sprite);
        }

        // Read from the batch, not counted in the loop, because Add leaves out a sprite that has
        // no picture.
        spriteCount = batch.Count;
        for (var i = 0; i < ParticleSystem.All.Count; i++)
        {
            if (ParticleSystem.All[i] is { Count: > 0 } particles && camera.Sees(particles.SceneObject))
                Add(particles, camera.Transform.Right, camera.Transform.Up);
        }
    }

    public void DrawSprites(in Matrix4x4 worldToClip) => batch.Draw(worldToClip, 0, spriteCount);

    public void DrawParticles(in Matrix4x4 worldToClip) => batch.Draw(worldToClip, spriteCount, batch.Count);

    private void Add(SpriteRenderer sprite)
    {
        if (art.Get(SpriteCache.NamedOrDot(sprite.Sprite), SpritePixels) is not { } picture)
            return;

        var toWorld = sprite.Transform.LocalToWorld;
        // Half extents from the centre: with an unscaled transform, a Size.X of 2 gives a right
        // vector of length 1.
        var (right, up) = (toWorld.X.AsVector3() * sprite.Size.X / 2, toWorld.Y.AsVector3() * sprite.Size.Y / 2);
        batch.Add(picture, toWorld.Translation, right, up, QuadBatch.Premultiplied(sprite.Color));
    }

    private void Add(ParticleSystem particles, Vector3 right, Vector3 up)
    {
        if (art.Get(SpriteCache.NamedOrDot(particles.Sprite), ParticlePixels) is not { } picture)
            return;

        for (var i = 0; i < particles.Count; i++)
        {
            var quad = particles.QuadOf(i, right, up);
            var light = QuadBatch.Premultiplied(quad.Color);
            // Under premultiplied blending, zero alpha adds the particle's light without dimming
            // what is behind it.
            batch.Add(picture, quad.Center, quad.Right, quad.Up, particles.Additive ? light with { W = 0 } : light);
        }
    }
}
