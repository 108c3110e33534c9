// Light is summed in linear space. A gamma of 2 stands in for the sRGB curve: it is a product one way and a root the other.

const float SUN_WRAP = 0.25;
const float SHADE_HUE = 0.4;
const vec3 SHADE_WARMTH = vec3(1.08, 0.96, 0.94);
const float RIM_LIGHT = 0.22;
const float SHEEN_LIGHT = 0.9;
const float HIGHLIGHT_KNEE = 0.85;
const float MAX_SLOPE = 2.0;
const float COAT_STEP = 1.5 / 256.0;
const float DISSOLVE_FRAY = 0.05;
const int MAX_GLOWS = 3;

uniform sampler2D uTexture;
uniform sampler2D uSecondTexture;
uniform sampler2D uSlopes;
uniform sampler2D uMask;
uniform sampler2D uDecal0;
uniform sampler2D uDecal1;
uniform sampler2DShadow uShadowMap;

uniform vec4 uEye;      // a position with w = 1, or the direction to an orthographic eye with w = 0
uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uSky;
uniform vec3 uGround;
uniform vec3 uToSheen;
uniform vec2 uShadow;   // strength, texel size
uniform vec4 uGlowPlaces[MAX_GLOWS];    // position, 1 / range squared
uniform vec4 uGlowColors[MAX_GLOWS];
uniform vec4 uDecalColors[2];
uniform vec4 uDecalFinishes[2];         // multiplies, gloss

uniform vec4 uFinish;   // gloss, specular, metal, rim
uniform vec3 uLayers;   // texture mix, bump strength, mask relief
uniform vec3 uEmission;
uniform vec4 uDissolve; // direction, amount

in vec4 vColor;
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec2 vMaskUv;
in vec3 vInMesh;
in vec3 vShadow;
in vec3 vDecal0;
in vec3 vDecal1;

out vec4 pixel;

#ifdef LIT
// Turns a slope along texture coordinates into one along the surface; meshes need no tangents for it.
vec3 alongSurface(vec2 slope, vec2 uv, vec3 normal)
{
    vec3 dx = dFdx(vWorld);
    vec3 acrossX = cross(dFdy(vWorld), normal);
    vec3 acrossY = cross(normal, dx);
    vec2 uvX = dFdx(uv);
    vec2 uvY = dFdy(uv);
    vec3 u = acrossX * uvX.x + acrossY * uvY.x;
    vec3 v = acrossX * uvX.y + acrossY * uvY.y;
    return (u * slope.x + v * slope.y) * sign(dot(dx, acrossX)) * inversesqrt(max(max(dot(u, u), dot(v, v)), 1e-30));
}

float sunlight()
{
#ifdef SHADOWED
    // Three filtered taps a third of a turn apart spread the edge as evenly, and as wide, as four a quarter apart would.
    float open = (texture(uShadowMap, vShadow + vec3(1.5, 0.6, 0.0) * uShadow.y)
        + texture(uShadowMap, vShadow + vec3(-1.27, 1.0, 0.0) * uShadow.y)
        + texture(uShadowMap, vShadow + vec3(-0.23, -1.6, 0.0) * uShadow.y)) / 3.0;
    vec2 fromEdge = min(vShadow.xy, 1.0 - vShadow.xy);
    return 1.0 - (1.0 - open) * uShadow.x * clamp(min(fromEdge.x, fromEdge.y) * 40.0, 0.0, 1.0);
#else
    return 1.0;
#endif
}

// The shape of the GGX lobe, scaled to peak at 1.
float highlight(vec3 normal, vec3 halfway, float width)
{
    float facing = max(dot(normal, halfway), 0.0);
    float squared = dot(halfway, halfway);
    float lobe = width * squared / (facing * facing * (width - 1.0) + squared);
    return min(lobe * lobe, 1.0);
}

void applyDecal(sampler2D picture, vec3 place, int index, inout vec3 color, inout float gloss)
{
    vec3 inside = step(abs(place - 0.5), vec3(0.5));
    vec4 decal = texture(picture, place.xy) * uDecalColors[index] * (inside.x * inside.y * inside.z);
    color = color * (1.0 - decal.a) + decal.rgb * mix(vec3(1.0), color, uDecalFinishes[index].x);
    gloss = mix(gloss, uDecalFinishes[index].y, decal.a * (1.0 - uDecalFinishes[index].x));
}

vec3 shade(vec3 albedo, vec3 normal, float gloss)
{
    vec3 toEye = normalize(uEye.xyz - vWorld * uEye.w);
    float facingSun = dot(normal, uToSun);
    float open = sunlight();
    float direct = open * max((facingSun + SUN_WRAP) / (1.0 + SUN_WRAP), 0.0);
    vec3 sun = uSun * open;

    // Shade takes on the surface's own hue, as bounced light makes it do: food in grey shade looks dead.
    vec3 hue = albedo * (1.0 / (max(max(albedo.r, albedo.g), albedo.b) + 1e-4));
    vec3 light = mix(uGround, uSky, normal.y * 0.5 + 0.5) * mix(vec3(1.0), hue * SHADE_WARMTH, max(1.0 - direct * 1.3, 0.0) * SHADE_HUE)
        + uSun * direct;

#ifdef GLOWING
    // A view with one glow, as a room with one fire has, leaves out the others' code.
#ifdef MANYGLOWS
    const int glows = MAX_GLOWS;
#else
    const int glows = 1;
#endif
    for (int i = 0; i < glows; i++)
    {
        vec3 toGlow = uGlowPlaces[i].xyz - vWorld;
        float distanceSquared = dot(toGlow, toGlow) + 1e-4;
        float fade = max(1.0 - distanceSquared * uGlowPlaces[i].w, 0.0);
        light += uGlowColors[i].rgb * (fade * fade * max(dot(normal, toGlow) * inversesqrt(distanceSquared) * 0.65 + 0.35, 0.0));
    }
#endif

    float roughness = mix(0.75, 0.14, gloss);
    float width = roughness * roughness * roughness * roughness;
    vec3 shine = sun * (highlight(normal, uToSun + toEye, width) * clamp(facingSun * 4.0, 0.0, 1.0) * 1.5)
        + uSky * (highlight(normal, uToSheen + toEye, width) * SHEEN_LIGHT);
    shine *= gloss * gloss * uFinish.y;

#ifdef METALLIC
    float mirrored = reflect(-toEye, normal).y;
    light *= mix(1.0, mix(0.5, 1.35, smoothstep(-0.5, 0.5, mirrored)), uFinish.z);
    shine *= mix(vec3(1.0), albedo + 0.6, uFinish.z);
#endif

    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 rim = (uSky + sun) * (albedo * 0.8 + 0.2) * (grazing * grazing * grazing * RIM_LIGHT * uFinish.w);
    vec3 color = albedo * light + shine + rim + uEmission;

    // Bright parts ease towards white where they would clip.
    vec3 excess = max(color - HIGHLIGHT_KNEE, 0.0);
    return color - excess * excess / (excess + (1.0 - HIGHLIGHT_KNEE));
}
#endif

void main()
{
#ifdef DISSOLVING
    vec3 waves = sin(vInMesh * 11.0 + sin(vInMesh.zxy * 17.0));
    float fray = (waves.x + waves.y + waves.z) / 6.0 + 0.5;
    float along = dot(vInMesh, uDissolve.xyz) * 0.5 + 0.5;
    if (mix(along, fray, uDissolve.xyz == vec3(0.0) ? 1.0 : DISSOLVE_FRAY) <= uDissolve.w)
    {
        discard;
    }
#endif

#ifdef COLORED
    vec4 base = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
#ifdef MIXED
    texel = mix(texel, texture(uSecondTexture, vUv), uLayers.x);
#endif
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.002);
#endif
    base *= texel;
#endif

#ifdef MASKED
    // Wobbling the look-up makes the edge of a round brush uneven.
    vec2 maskUv = vMaskUv + sin(vMaskUv.yx * 61.0 + sin(vMaskUv * 43.0) * 2.0) * 0.0035;
    float coat = texture(uMask, maskUv).a;
    base.a *= smoothstep(0.2, 0.42, coat);
#endif

#ifdef LIT
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 slope = vec3(0.0);
#ifdef BUMPED
    slope += alongSurface((texture(uSlopes, vUv).xy * 255.0 - 128.0) * (MAX_SLOPE / 127.0 * uLayers.y), vUv, normal);
#endif
#ifdef MASKED
    vec2 rise = vec2(texture(uMask, maskUv + vec2(COAT_STEP, 0.0)).a, texture(uMask, maskUv + vec2(0.0, COAT_STEP)).a) - coat;
    slope += alongSurface(rise * (uLayers.z * 9.0 * (1.0 - coat)), vMaskUv, normal);
#endif
#if defined(BUMPED) || defined(MASKED)
    normal = normalize(normal - slope);
#endif
    float gloss = uFinish.x;
#ifdef DECAL0
    applyDecal(uDecal0, vDecal0, 0, base.rgb, gloss);
#endif
#ifdef DECAL1
    applyDecal(uDecal1, vDecal1, 1, base.rgb, gloss);
#endif
    base.rgb = sqrt(max(shade(base.rgb * base.rgb, normal, gloss), 0.0));
#else
    base.rgb = sqrt(base.rgb * base.rgb + uEmission);
#endif

#ifdef CUTOUT
    if (base.a < 0.5)
    {
        discard;
    }
#endif

#ifdef BLENDED
    base.a = clamp(base.a, 0.0, 1.0);
    pixel = vec4(base.rgb * base.a, base.a);
#else
    pixel = vec4(base.rgb, 1.0);
#endif
#endif
}
