using System.Numerics;
using Raylib_cs;
using Vromble.Engine;
using Shader = Raylib_cs.Shader;

namespace Vromble.App;

/// <summary>
/// The shader that keeps drawing inside a sprite mask: each fragment finds where it falls on the mask's sprite (by
/// the mask's map from the drawing space to its own 0..1 coordinates) and is dropped outside the sprite or where the
/// sprite's alpha is below the cutoff. Everything else draws as with the default shader.
/// </summary>
internal sealed class MaskShader : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec2 fragPlace;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragPlace = vertexPosition.xy;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec2 fragPlace;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec3 maskU;
        uniform vec3 maskV;
        uniform vec4 maskRect;
        uniform float maskCutoff;
        out vec4 finalColor;
        void main()
        {
            vec3 p = vec3(fragPlace, 1.0);
            vec2 shape = vec2(dot(maskU, p), dot(maskV, p));
            if (shape.x < 0.0 || shape.x > 1.0 || shape.y < 0.0 || shape.y > 1.0) discard;
            if (texture(maskTexture, maskRect.xy + shape * maskRect.zw).a < maskCutoff) discard;
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    Shader _shader;
    int _texture, _u, _v, _rect, _cutoff;
    uint _maskTexture;
    bool _loaded;

    /// <summary>Whether the shader could be made (it is made on first use, with the window open: the drawing context asks as it is made).</summary>
    public bool Ready
    {
        get
        {
            if (_loaded) return _shader.Id != 0;
            _loaded = true;
            _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
            if (!Raylib.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
            {
                Log.Error("the sprite mask shader could not be made: masked things are not drawn");
                _shader = default;
                return false;
            }
            _texture = Raylib.GetShaderLocation(_shader, "maskTexture");
            _u = Raylib.GetShaderLocation(_shader, "maskU");
            _v = Raylib.GetShaderLocation(_shader, "maskV");
            _rect = Raylib.GetShaderLocation(_shader, "maskRect");
            _cutoff = Raylib.GetShaderLocation(_shader, "maskCutoff");
            return true;
        }
    }

    /// <summary>Starts drawing through a mask (after the caller flushed what came before).</summary>
    public void Begin(uint maskTexture, Vector3 u, Vector3 v, Rect uvRect, float cutoff)
    {
        _maskTexture = maskTexture;
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _u, u, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _v, v, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _rect, new Vector4(uvRect.X, uvRect.Y, uvRect.Width, uvRect.Height), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _cutoff, cutoff, ShaderUniformDataType.Float);
        Bind();
    }

    /// <summary>
    /// Hands the mask texture to the batch again. Raylib forgets extra textures whenever it flushes its batch, so this
    /// runs before every primitive drawn through the mask.
    /// </summary>
    public void Bind() => Raylib.SetShaderValueTexture(_shader, _texture, new Texture2D { Id = _maskTexture });

    /// <summary>Back to the default shader (after the caller flushed what was drawn masked).</summary>
    public static void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (_shader.Id != 0) Raylib.UnloadShader(_shader);
        _shader = default;
    }
}
