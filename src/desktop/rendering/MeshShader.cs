namespace Zarelle.Desktop;

/// <summary>What a draw needs of the mesh shader. Each mix is its own program, as a software renderer pays for unused features.</summary>
[Flags]
enum MeshFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Decal = 4,
    Shifted = 8,
    Skinned = 16,
    Morphed = 32,
    Coloured = 64,
    SeeThrough = 128,
    TwoSided = 256,
}

/// <summary>The one soft shader. Light is fixed to the eye, so that things look their best from every camera, and in the UI.</summary>
sealed class MeshShader
{
    public const int MaxBones = 64;

    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndOpenness;
        layout(location = 2) in vec2 place;
        layout(location = 3) in vec4 paint;
        uniform mat4 toClip;
        uniform mat4 toEye;
        uniform vec4 tint;
        uniform vec4 tiling;
        out vec4 normal;
        out vec2 uv;
        out vec4 colour;
        #ifdef Skinned
        layout(location = 4) in ivec4 joints;
        layout(location = 5) in vec4 shares;
        uniform mat3x4 bones[64];
        #endif
        #ifdef Morphed
        layout(location = 6) in vec3 offsets[4];
        layout(location = 10) in vec3 normalOffsets[4];
        uniform vec4 morph;
        #endif

        void main() {
            vec3 p = position, n = normalAndOpenness.xyz;
        #ifdef Morphed
            p += offsets[0] * morph.x + offsets[1] * morph.y + offsets[2] * morph.z + offsets[3] * morph.w;
            n += normalOffsets[0] * morph.x + normalOffsets[1] * morph.y + normalOffsets[2] * morph.z + normalOffsets[3] * morph.w;
        #endif
        #ifdef Skinned
            mat3x4 skin = bones[joints.x] * shares.x + bones[joints.y] * shares.y + bones[joints.z] * shares.z + bones[joints.w] * shares.w;
            p = vec4(p, 1) * skin;
            n = vec4(n, 0) * skin;
        #endif
            gl_Position = toClip * vec4(p, 1);
            normal = vec4(normalize(mat3(toEye) * n + 1e-12), normalAndOpenness.w);
            uv = place * tiling.xy + tiling.zw;
            colour = paint * tint;
        }
        """;

    const string FragmentSource = """
        in vec4 normal;
        in vec2 uv;
        in vec4 colour;
        uniform sampler2D picture, decal;
        uniform vec4 shift;
        uniform vec2 finish;
        out vec4 pixel;

        vec3 shifted(vec3 c) {
            const vec3 grey = vec3(.57735);
            float turn = shift.x * 6.2831853, high = max(c.r, max(c.g, c.b)), low = min(c.r, min(c.g, c.b));
            vec3 turned = c * cos(turn) + cross(grey, c) * sin(turn) + grey * dot(grey, c) * (1 - cos(turn));
            float least = min(turned.r, min(turned.g, turned.b)), most = max(turned.r, max(turned.g, turned.b));
            c = low + (turned - least) * (high - low) / max(most - least, 1e-4);
            c = clamp(mix(vec3((high + low) / 2), c, 1 + shift.y), 0, 1);
            float light = dot(c, vec3(.3, .5, .2));
            return mix(c, shift.z > 0 ? vec3(1) : mix(vec3(.56, .44, .86), vec3(.93, .89, 1), light * light), min(abs(shift.z), 1));
        }

        void main() {
            vec4 base = vec4(1);
            float opacity = 1;
        #ifdef Coloured
            base.rgb = colour.rgb;
            opacity = colour.a;
        #endif
        #ifdef Textured
            base *= texture(picture, uv);
        #endif
        #ifdef Decal
            vec4 over = texture(decal, uv);
            base = base * (1 - over.a) + over;
        #endif
        #if defined(Shifted) || defined(Lit)
            #ifdef SeeThrough
            opacity *= base.a;
            base = vec4(base.rgb / max(base.a, 1e-3), 1);
            #endif
        #endif
        #ifdef Shifted
            base.rgb = shifted(base.rgb);
            opacity = clamp(opacity * (1 + shift.w), 0, 1);
        #endif
        #ifdef Lit
            const vec3 sun = normalize(vec3(-.4, .55, -.78)), eye = normalize(vec3(0, .06, -1)), halfway = normalize(sun + eye);
            vec3 n = normal.xyz * inversesqrt(dot(normal.xyz, normal.xyz) + 1e-9);
            #ifdef TwoSided
            n = gl_FrontFacing ? n : -n;
            #endif
            float lit = smoothstep(-.35, .75, dot(n, sun)) * (.25 + .75 * normal.w);
            vec3 shade = base.rgb * (base.rgb * .45 + .55) * vec3(.86, .74, .88);
            float edge = 1 - clamp(dot(n, eye), 0, 1), glint = max(dot(n, halfway), .5);
            glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
            base.rgb = mix(shade, base.rgb, lit) + edge * edge * edge * normal.w * finish.x + glint * finish.y;
        #endif
        #ifdef SeeThrough
            pixel = base * opacity;
        #else
            pixel = vec4(base.rgb, 1);
        #endif
        }
        """;

    public MeshShader(Gpu gpu, MeshFeatures features)
    {
        var gl = gpu.Gl;
        var switches = string.Concat(Enum.GetValues<MeshFeatures>().Where(one => features.HasFlag(one)).Select(one => $"#define {one}\n"));
        Program = Programs.Link(gl, switches + VertexSource, switches + FragmentSource);
        (ToClip, ToEye, Tint, Tiling) = (Find("toClip"), Find("toEye"), Find("tint"), Find("tiling"));
        (Bones, Morph, Shift, Finish) = (Find("bones"), Find("morph"), Find("shift"), Find("finish"));
        gpu.Use(Program);
        gl.Uniform1(Find("decal"), 1);

        int Find(string name) => gl.GetUniformLocation(Program, name);
    }

    public uint Program { get; }
    public int ToClip { get; }
    public int ToEye { get; }
    public int Tint { get; }
    public int Tiling { get; }
    public int Bones { get; }
    public int Morph { get; }
    public int Shift { get; }

    /// <summary>Rim, gloss, and how much the draw hides what is behind it (0 adds light).</summary>
    public int Finish { get; }
}
