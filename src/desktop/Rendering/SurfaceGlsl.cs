/*
 * Holds the fragment code that works out a surface's colour: albedo combines tint, texture and
 * decal, and toon lights the result. SurfaceBinder sets the uniforms and puts the MAIN, DECAL and
 * GLOW defines in front.
 */
namespace Skeinwork.Desktop;

/// <summary>GLSL that meshes and ropes share. Lighting is done in view space, and every output is premultiplied.</summary>
static class SurfaceGlsl
{
    /// <summary>
    /// The tint is multiplied by its alpha before the textures come in, so textures must be
    /// premultiplied too: a decal with alpha 0.25 is added whole over 75% of what lies below. In
    /// toon, n must have unit length for the thresholds to hold: light below 0.05 gives full shade,
    /// above 0.42 the plain body colour. Emission is added last, so shade does not dim it.
    /// </summary>
    public const string Fragment = """
        uniform sampler2D mainMap, bumpMap, decalMap, glowMap;
        uniform vec4 mainPlacement, bumpPlacement, decalPlacement, glowPlacement;
        uniform vec4 tint, emission, outlineColor;
        uniform float gloss;
        out vec4 color;
        const vec3 Light = normalize(vec3(-0.42, 0.58, 0.70));
        const vec3 Glint = normalize(vec3(-0.42, 0.72, 0.55));

        vec4 look(sampler2D map, vec4 placement, vec2 uv) { return texture(map, uv * placement.xy + placement.zw); }

        vec4 albedo(vec4 shade, vec2 uv) {
            vec4 c = tint * shade;
            c.rgb *= c.a;
        #ifdef MAIN
            c *= look(mainMap, mainPlacement, uv);
        #endif
        #ifdef DECAL
            vec4 decal = look(decalMap, decalPlacement, uv);
            c = decal + c * (1.0 - decal.a);
        #endif
            return c;
        }

        // Three soft-edged bands and a glint. Shade goes richer and redder, never grey.
        vec3 toon(vec3 body, vec3 n, vec2 uv) {
            float lit = dot(n, Light);
            vec3 shade = body * mix(body, vec3(0.7, 0.55, 0.6), 0.7);
            vec3 c = mix(shade, body, smoothstep(0.05, 0.42, lit));
            c = mix(c, vec3(1.0, 0.97, 0.88), 0.2 * smoothstep(0.78, 0.9, lit));
            c = mix(c, vec3(1.0), gloss * smoothstep(0.965, 0.985, dot(n, Glint)));
        #ifdef GLOW
            return c + emission.rgb * look(glowMap, glowPlacement, uv).rgb;
        #else
            return c + emission.rgb;
        #endif
        }

        """;
}
