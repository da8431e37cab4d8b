#include "studio.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 surface;

// One block of values a draw, so that a single call sets them all; see MeshShader.Placement.
uniform vec4 placement[16];
uniform mat4 viewToClip;
uniform mat4 viewToShadow;

#if LIT_PER_PIXEL
flat out vec4 paint;
flat out vec4 finish;
out vec4 facing;
out vec4 inShadowMap;
out vec3 sight;
#else
out vec4 lit;
vec4 paint, finish, facing;
vec3 sight;
#endif

void main()
{
    mat4 toView = mat4(placement[0], placement[1], placement[2], placement[3]);
    mat3 normalToView = mat3(placement[4].xyz, placement[5].xyz, placement[6].xyz);
    vec4 tint = placement[7], coatColor = placement[8], coatFinish = placement[9];
    float coated = placement[10].x, glow = placement[10].y, receivesShadows = placement[10].z, opacity = placement[10].w;

    vec4 inView = toView * vec4(position, 1.0);
    gl_Position = viewToClip * inView;
    // Divided by depth only afterwards: a long triangle's corner may lie beside the eye, where the slope has no end.
    sight = vec3(inView.xy * viewToClip[2][3] + gl_Position.xy * placement[11].xy, gl_Position.w);
    facing = vec4(normalize(normalToView * normal), opacity);

    paint = mix(color, coatColor, coated);
    paint.rgb *= tint.rgb;
    paint.rgb *= paint.rgb;
    finish = vec4(mix(surface.xyz, coatFinish.xyz, coated), surface.w);
    finish.z += glow;

#if LIT_PER_PIXEL
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vec4 onMap = mat4(placement[12], placement[13], placement[14], placement[15]) * vec4(position, 1.0);
    inShadowMap = vec4(onMap.xyz + mat3(viewToShadow) * facing.xyz * placement[11].z, receivesShadows);
#else
    lit = shade(paint, finish, facing.xyz, sight.xy / max(sight.z, length(sight.xy)), 1.0) * opacity;
#endif
}
