namespace Tallowgate.Engine;

/// <summary>How a surface looks. It travels with each vertex, so that a model of many colours is one draw.</summary>
/// <param name="Color">Alpha below 1 makes it see-through.</param>
/// <param name="Gloss">From matte (0) to mirror-smooth (1).</param>
/// <param name="Metal">How much of its light is tinted reflection.</param>
/// <param name="Glow">How much it shines by itself.</param>
public readonly record struct Surface(Color Color, float Gloss = 0.4f, float Metal = 0f, float Glow = 0f);
