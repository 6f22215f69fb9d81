using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

public sealed partial class Painter
{
    private readonly Dictionary<object, KeptShader> _shaders = [];
    private readonly List<object> _spentShaders = [];

    /// <summary>
    /// A shader that an owner built with the same inputs last frame, or a new one. It is let go of on the drawing thread when
    /// its owner builds another or skips a frame, as it may hold a texture.
    /// </summary>
    internal SKShader ShaderFor<TInputs>(object owner, TInputs inputs, Func<TInputs, SKShader> build)
        where TInputs : IEquatable<TInputs>
    {
        if (_shaders.GetValueOrDefault(owner) is not KeptShader<TInputs> kept)
        {
            _shaders.GetValueOrDefault(owner)?.Shader.Dispose();
            _shaders[owner] = kept = new KeptShader<TInputs>(build(inputs), inputs);
        }
        else if (!kept.Inputs.Equals(inputs))
        {
            kept.Shader.Dispose();
            (kept.Shader, kept.Inputs) = (build(inputs), inputs);
        }

        kept.IsUsed = true;
        return kept.Shader;
    }

    internal void EndFrame()
    {
        foreach (var (owner, kept) in _shaders)
        {
            if (!kept.IsUsed) _spentShaders.Add(owner);
            kept.IsUsed = false;
        }

        foreach (var owner in _spentShaders)
        {
            _shaders[owner].Shader.Dispose();
            _shaders.Remove(owner);
        }

        _spentShaders.Clear();
    }

    internal void DisposeShaders()
    {
        foreach (var kept in _shaders.Values) kept.Shader.Dispose();
        _shaders.Clear();
    }

    private abstract class KeptShader(SKShader shader)
    {
        public SKShader Shader { get; set; } = shader;

        public bool IsUsed { get; set; }
    }

    private sealed class KeptShader<TInputs>(SKShader shader, TInputs inputs) : KeptShader(shader)
    {
        public TInputs Inputs { get; set; } = inputs;
    }
}
