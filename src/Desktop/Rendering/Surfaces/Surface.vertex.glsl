layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 iWorldX;
layout(location = 5) in vec4 iWorldY;
layout(location = 6) in vec4 iWorldZ;
layout(location = 7) in vec4 iColor;

uniform mat4 uView;
uniform mat4 uShadowMatrix;
uniform float uShadowOffset;
uniform mat4 uDecalMatrix0;
uniform mat4 uDecalMatrix1;
uniform vec4 uTiling;
uniform bool uTopDown;
uniform vec3 uMeshCentre;
uniform vec3 uMeshExtents;

out vec4 vColor;
out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec2 vMaskUv;
out vec3 vInMesh;
out vec3 vShadow;
out vec3 vDecal0;
out vec3 vDecal1;

// A coat drawn over the same mesh by another variant must land on exactly the same depth.
invariant gl_Position;

void main()
{
    vec4 local = vec4(aPosition, 1.0);
    vec4 world = vec4(dot(iWorldX, local), dot(iWorldY, local), dot(iWorldZ, local), 1.0);
    gl_Position = uView * world;
    vColor = aColor * iColor;
    vWorld = world.xyz;
    vUv = (uTopDown ? aPosition.xz * uTiling.xy + 0.5 : aUv * uTiling.xy) + uTiling.zw;
#ifdef MASKED
    vMaskUv = aUv;
#endif
#ifdef DISSOLVING
    vInMesh = (aPosition - uMeshCentre) / uMeshExtents;
#endif
#ifdef DECAL0
    vDecal0 = (uDecalMatrix0 * world).xzy + 0.5;
#endif
#ifdef DECAL1
    vDecal1 = (uDecalMatrix1 * world).xzy + 0.5;
#endif

#ifdef LIT
    // The cofactors keep normals true under uneven and mirrored scale.
    mat3 cofactors = mat3(cross(iWorldY.xyz, iWorldZ.xyz), cross(iWorldZ.xyz, iWorldX.xyz), cross(iWorldX.xyz, iWorldY.xyz));
    vNormal = normalize(aNormal * cofactors) * (dot(iWorldX.xyz, cofactors[0]) < 0.0 ? -1.0 : 1.0);

    // Looking the shadow up from just above the surface keeps a surface from shading itself.
    vShadow = (uShadowMatrix * vec4(world.xyz + vNormal * uShadowOffset, 1.0)).xyz;
#endif
}
