namespace Skeinwork.Desktop;

/// <summary>GLSL for ropes, which are strips turned to the camera and shaded as if they were round.</summary>
static class RopeGlsl
{
    /// <summary>Widens the centre line. "place" is the distance from the strand's middle, and -1..1 across it.</summary>
    public const string Vertex = """
        layout(location = 0) in vec3 centre;
        layout(location = 1) in vec3 heading;
        layout(location = 2) in vec3 broadHeading;
        layout(location = 3) in vec2 place;
        uniform mat4 view, projection;
        uniform vec4 slant;
        uniform float reach, crown, halfLength, broad, lift;
        out vec2 side;
        out float along, across;
        void main() {
            // A wide band would fold over itself in a tight bend, so it turns more gradually than the rope.
            vec3 tangent = mix(heading, broadHeading, broad);

            // The first and last rings are pushed out to make room for round ends.
            float beyond = abs(place.x) > halfLength + 0.5 ? sign(place.x) * reach : 0.0;
            vec3 point = centre + tangent * beyond;
            vec4 p = view * vec4(point + slant.xyz * point.y, 1.0);
            vec3 toEye = projection[3][3] == 1.0 ? vec3(0.0, 0.0, 1.0) : normalize(-p.xyz);
            vec3 wide = normalize(cross(toEye, mat3(view) * (tangent + slant.xyz * tangent.y)) + 1e-6);
            side = wide.xy;
            along = clamp(place.x, -halfLength, halfLength) + beyond;
            across = place.y * reach;
            p.xyz += wide * across + toEye * (crown * sqrt(1.0 - place.y * place.y) + lift);
            gl_Position = projection * p;
        }
        """;

    const string Inputs = """
        in vec2 side;
        in float along, across;
        uniform float halfLength;
        float fromCentre() { return length(vec2(across, max(abs(along) - halfLength, 0.0))); }

        """;

    // The ply silhouette, shared by the body and its fringe so that they agree exactly.
    const string Edge = Inputs + """
        uniform float radius, outlineWidth, twists, scallop, strain, pixel;

        // Strain draws the plies out.
        float stretched() { return along * (1.0 - 0.3 * strain); }

        // Distance outside the coloured body, which narrows where two plies meet.
        float outside() {
            float groove = 2.0 * fract(3.0 * (stretched() * twists + sign(across) * 0.17)) - 1.0;
            return fromCentre() - radius * (1.0 - scallop * groove * groove);
        }

        """;

    /// <summary>Body and outline in one pass, with an exact round normal for each pixel.</summary>
    public static readonly Stages Body = new(Vertex, SurfaceGlsl.Fragment + Edge + """
        void main() {
            float x = clamp(across / radius, -0.97, 0.97), z = sqrt(1.0 - x * x);
            vec2 uv = vec2(stretched(), asin(x) / 6.2832);
            vec3 body = albedo(vec4(1.0), uv).rgb;
        #ifdef BUMP
            vec3 bump = look(bumpMap, bumpPlacement, uv).xyz * 2.0 - 1.0;
        #else
            vec3 bump = vec3(0.0, 0.0, 1.0);
        #endif
            float d = outside();
            if (d > outlineWidth - 0.5 * pixel) discard;

            // A strained rope shows its pale core between the plies from the first, or a reddened green would pass for a brown rope.
            float gap = abs(2.0 * fract(3.0 * (uv.x * twists + uv.y)) - 1.0), bared = 0.7 - 0.3 * strain;
            body = mix(body, vec3(1.0, 0.97, 0.86), min(1.0, 50.0 * strain) * smoothstep(bared, bared + 0.2, gap));

            vec3 n = bump.x * vec3(side.y, -side.x, 0.0) + bump.y * vec3(side * z, -x) + bump.z * vec3(side * x, z);
            float line = outlineWidth > 0.0 ? clamp(d / pixel + 0.5, 0.0, 1.0) : 0.0;
            color = vec4(mix(toon(body, normalize(n), uv), outlineColor.rgb, line), 1.0);
        }
        """);

    /// <summary>The rope's last pixel, blended, so that it is smooth without multisampling.</summary>
    public const string Fringe = Edge + """
        uniform vec4 tint;
        out vec4 color;
        void main() { color = tint * clamp((outlineWidth - outside()) / pixel + 0.5, 0.0, 1.0); }
        """;

    /// <summary>The rope's shape in one premultiplied colour, except within "spare" of either end.</summary>
    public const string Hidden = Edge + """
        uniform vec4 tint;
        uniform float spare;
        out vec4 color;
        void main() {
            if (halfLength - abs(along) < spare) discard;
            color = tint * clamp((outlineWidth - outside()) / pixel + 0.5, 0.0, 1.0);
        }
        """;

    /// <summary>A soft band of light that is only added, so that what lies under it keeps its own hue.</summary>
    public const string Glint = Inputs + """
        uniform vec4 tint;
        uniform float reach, core;
        out vec4 color;
        void main() { color = vec4(tint.rgb * tint.a * (1.0 - smoothstep(core, reach, fromCentre())), 0.0); }
        """;

    /// <summary>A soft band: the shadow on the ground or on lower ropes, or a halo.</summary>
    public const string Band = Inputs + """
        uniform vec4 tint;
        uniform float reach, core;
        out vec4 color;
        void main() { color = vec4(tint.rgb, 1.0) * tint.a * (1.0 - smoothstep(core, reach, fromCentre())); }
        """;
}
