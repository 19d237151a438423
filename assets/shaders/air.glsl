// The sky's gradient, shared by the sky itself, the fog and the reflections so that they cannot disagree.
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSunlight;
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform float uNight;

vec3 horizonTowards(vec3 direction)
{
    float sunward = max(dot(direction, uToSun), 0.0);
    return uHorizon + uSunlight * (sunward * sunward * sunward * 0.11);
}

vec3 skyTowards(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    return mix(uZenith, horizonTowards(direction), low * low * mix(low, 1.0, 0.4));
}
