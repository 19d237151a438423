#include air.glsl

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uTexture; // cloud noise: density, and density a step towards the light
uniform vec3 uForward;
uniform vec3 uRight;
uniform vec3 uUp;
uniform vec3 uCloudColor;
uniform vec2 uClouds; // cover, drift

vec3 scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.1371, 0.2113, 0.1739));
    cell += dot(cell, cell.zxy + 27.7);
    return fract(cell.xyz * cell.yzx * 7.3);
}

float stars(vec3 direction)
{
    vec3 place = direction * 90.0;
    vec3 chance = scatter(floor(place));
    float spot = max(1.0 - length(fract(place) - 0.3 - 0.4 * chance) * 5.0, 0.0);
    return spot * step(0.7, fract(chance.x * 31.0)) * (0.5 + 1.5 * chance.y) * smoothstep(0.05, 0.35, direction.y);
}

void main()
{
    vec3 direction = normalize(uForward + uRight * (vUv.x * 2.0 - 1.0) + uUp * (vUv.y * 2.0 - 1.0));
    vec3 color = skyTowards(direction);

    float fromSun = distance(direction, uToSun);
    float halo = 1.0 / (1.0 + fromSun * fromSun * 90.0);
#ifdef NIGHT
    float moon = smoothstep(0.031, 0.028, fromSun);
    moon *= mix(0.08, 1.0, smoothstep(0.024, 0.03, distance(direction, normalize(uToSun + vec3(0.012, 0.008, -0.012)))));
    color += uNight * (vec3(0.9, 0.92, 0.85) * moon + vec3(0.85, 0.9, 1.0) * (stars(direction) + halo * 0.1));
#endif
    color += (1.0 - uNight) * vec3(1.0, 0.84, 0.55) * (halo * 0.4 + smoothstep(0.034, 0.026, fromSun));

    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.24;
    vec2 density = textureLod(uTexture, overhead + vec2(uClouds.y, 0.0), 0.0).rg;
    float edge = mix(0.72, 0.25, uClouds.x);
    float cloud = smoothstep(edge, edge + 0.1, density.r) * smoothstep(0.015, 0.16, direction.y);
    float underside = smoothstep(edge - 0.02, edge + 0.22, density.g);
    vec3 cloudColor = mix(uCloudColor, mix(uCloudColor * 0.84, uZenith, 0.22), underside) + uSunlight * (halo * 0.3);
    color = mix(color, cloudColor, cloud * 0.92);

    // Half a step of dither hides the bands of a slow gradient.
    oColor = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
