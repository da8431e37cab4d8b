out vec4 result;

#if LIT_PER_PIXEL
in vec4 paint;
in vec4 finish;
in vec4 facing;
in vec4 inShadowMap;
in vec2 sight;

uniform sampler2DShadow shadowMap;

float sunlight()
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    // The taps lie on a sunflower's spiral, which covers a disc evenly whatever their number.
    float sum = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
    {
        float turn = SHADOW_TAPS == 4 ? float(tap) * 1.5708 + 0.46 : float(tap) * 2.39996;
        float reach = SHADOW_TAPS == 4 ? 1.0 : sqrt(float(tap) / float(SHADOW_TAPS));
        sum += texture(shadowMap, inShadowMap.xyz + vec3(cos(turn), sin(turn), 0.0) * reach * SHADOW_BLUR);
    }

    vec3 offCentre = abs(inShadowMap.xyz - 0.5);
    float inside = clamp((0.5 - max(offCentre.x, max(offCentre.y, offCentre.z))) * 20.0, 0.0, 1.0);
    return mix(1.0, sum / float(SHADOW_TAPS), inside * inShadowMap.w);
#endif
}

void main()
{
    result = shade(paint, finish, normalize(facing.xyz), sight, sunlight()) * facing.w;
}
#else
in vec4 lit;

void main()
{
    result = lit;
}
#endif
