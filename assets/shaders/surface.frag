#include air.glsl

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec4 vGlow;
in vec3 vShadow;
out vec4 oColor;

uniform sampler2D uTexture;
uniform sampler2D uLightmap;
uniform sampler2DShadow uShadowMap;
uniform vec3 uAmbientAbove;
uniform vec3 uAmbientBelow;
uniform vec3 uEmission;
uniform vec2 uFog;          // start in metres, 1 / depth of the fog
uniform vec4 uLightmapArea; // least corner, 1 / size
uniform float uShadowTexel;
uniform float uReflections;
uniform int uLampCount;
uniform vec4 uLampPlaces[8]; // position, 1 / range squared
uniform vec4 uLampAims[8];   // direction, cosine of the cone's edge
uniform vec4 uLampColors[8];

const float ContactShadeMetres = 3.0;
const float LampLightMetres = 11.0;
const float BakedLampGain = 1.7;

float sunReach()
{
#ifdef SHADOWED
#ifdef SOFT_SHADOWS
    vec2 tap = vec2(0.75, 0.3) * uShadowTexel;
    float lit = 0.25 * (texture(uShadowMap, vShadow + vec3(tap, 0.0)) + texture(uShadowMap, vShadow - vec3(tap, 0.0))
        + texture(uShadowMap, vShadow + vec3(-tap.y, tap.x, 0.0)) + texture(uShadowMap, vShadow + vec3(tap.y, -tap.x, 0.0)));
#else
    float lit = texture(uShadowMap, vShadow);
#endif
    vec3 fromCenter = abs(vShadow - 0.5);
    return mix(lit, 1.0, smoothstep(0.42, 0.5, max(max(fromCenter.x, fromCenter.y), fromCenter.z)));
#else
    return 1.0;
#endif
}

vec3 lampLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLampPlaces[i].xyz - vPosition;
        float squared = dot(toLamp, toLamp) + 0.0001;
        toLamp *= inversesqrt(squared);
        float falloff = max(1.0 - squared * uLampPlaces[i].w, 0.0);
        float cone = smoothstep(uLampAims[i].w, mix(uLampAims[i].w, 1.0, 0.7), -dot(toLamp, uLampAims[i].xyz));
        // Wrapped, because headlights only graze the road that they are meant to light.
        float facing = clamp(dot(normal, toLamp) * 0.7 + 0.4, 0.0, 1.0);
        sum += uLampColors[i].rgb * (falloff * falloff * cone * facing);
    }
    return sum;
}

void main()
{
    vec4 color = vColor;
    vec3 picture = vec3(1.0);
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    picture = texel.rgb / max(texel.a, 0.004);
    color *= vec4(picture, texel.a);
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
#endif
#ifndef DEPTH_ONLY
    vec3 sight = vPosition - uEye;
    float metres = length(sight);
    sight /= metres;

#ifndef UNLIT
    // Light adds up as energy; its square root is close enough to the screen's curve.
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float sun = sunReach();
    vec3 light = mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5);
    vec3 direct = uSunlight * (max(dot(normal, uToSun), 0.0) * sun);
#ifdef LIGHTMAPPED
    vec4 baked = textureLod(uLightmap, (vPosition.xz - uLightmapArea.xy) * uLightmapArea.zw, 0.0);
    float open = mix(baked.a, 1.0, clamp(vPosition.y / ContactShadeMetres, 0.0, 1.0));
    light *= open;
    direct *= 0.5 + 0.5 * open;
    light += baked.rgb * baked.rgb * (BakedLampGain * clamp(1.0 - vPosition.y / LampLightMetres, 0.0, 1.0));
#endif
#ifdef LAMPLIT
    light += lampLight(normal);
#endif
    color.rgb *= sqrt(light + direct);
#ifdef GLOSSY
    vec3 mirrored = reflect(sight, normal);
    float grazing = 1.0 - abs(dot(sight, normal));
    float mirror = vGlow.a * uReflections * (0.16 + 0.6 * grazing * grazing * grazing);
    vec3 surroundings = skyTowards(mirrored) * mix(0.45, 1.0, smoothstep(-0.25, 0.05, mirrored.y));
    float glint = max(1.0 - (1.0 - dot(mirrored, uToSun)) * 14.0, 0.0);
    glint *= glint * glint * glint * vGlow.a * sun * 0.55;
    color.rgb = mix(color.rgb, surroundings, mirror) + uSunlight * glint;
    color.a = min(color.a * (1.0 + mirror + glint), 1.0);
#endif
#endif
    color.rgb += (vGlow.rgb * uNight + uEmission) * picture;

    float clear = 1.0 - clamp((metres - uFog.x) * uFog.y, 0.0, 1.0);
    clear *= mix(clear, 1.0, 0.5);
#if defined(ADDITIVE)
    oColor = vec4(color.rgb * (color.a * clear), 0.0);
#elif defined(TRANSPARENT)
    oColor = vec4(mix(horizonTowards(sight), color.rgb, clear) * color.a, color.a);
#else
    oColor = vec4(mix(horizonTowards(sight), color.rgb, clear), 1.0);
#endif
#endif
}
