namespace Tallowgate.Engine;

/// <summary>A folder of the packaged art, whose sprites are looked up by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    public Sprite? Find(string name) => Sprite.Find($"{folder}/{name}");
}
