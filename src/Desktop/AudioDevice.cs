/*
 * Plays each sound feed on the default output by letting SDL pull samples from it. TryOpen gets
 * the device, Open wraps a stream in the feed's own format in a Voice, and Refill tops that stream
 * up when SDL asks. A voice is heard only once Set has run unpaused, because that is what binds
 * its stream to the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slackwater.Desktop;

/// <summary>The default loudspeakers. Each voice is an SDL stream, which brings its gain, pitch and mixing.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    /// <summary>Null, and a line in the log, on a machine without sound.</summary>
    public static AudioDevice? TryOpen()
    {
        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Zero stands for both failures, no audio driver and no device to open, so one test covers
        // them.
        var device = hasDriver ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0) return new(device);
        Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public IVoice? Open(SoundFeed feed)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = feed.Format.Channels, freq = feed.Format.SampleRate };
        var stream = SDL_CreateAudioStream(&format, null);
        return stream is null ? null : new Voice(device, stream, feed);
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    private sealed class Voice : IVoice
    {
        private const int FramesPerChunk = 512;

        private readonly SDL_AudioDeviceID device;
        private readonly SDL_AudioStream* stream;
        /// <summary>
        /// Keeps the feed alive and gives native code a value to find it by. Not readonly, since
        /// disposing a readonly struct field would act on a copy.
        /// </summary>
        private GCHandle<SoundFeed> feed;
        private bool isBound;

        public Voice(SDL_AudioDeviceID device, SDL_AudioStream* stream, SoundFeed feed)
        {
            this.stream = stream;
            (this.device, this.feed) = (device, new(feed));
            SDL_SetAudioStreamGetCallback(stream, &Refill, GCHandle<SoundFeed>.ToIntPtr(this.feed));
        }

        public void Set(float volume, float pitch, bool isPaused)
        {
            SDL_SetAudioStreamGain(stream, volume);
            SDL_SetAudioStreamFrequencyRatio(stream, pitch);
            if (isPaused && isBound) SDL_UnbindAudioStream(stream);
            // A bound stream is not bound again, and a failed bind leaves this false, so the next
            // unpaused call retries.
            isBound = !isPaused && (isBound || SDL_BindAudioStream(device, stream));
        }

        public void Dispose()
        {
            // The stream goes first: once it is destroyed, no callback can reach for the freed
            // handle.
            SDL_DestroyAudioStream(stream);
            feed.Dispose();
        }

        // Runs on SDL's audio thread, so music plays on through a long frame.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        private static void Refill(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
        {
            var feed = GCHandle<SoundFeed>.FromIntPtr(handle).Target;
            var length = FramesPerChunk * feed.Format.Channels;
            var chunk = stackalloc float[length];
            // In stereo a chunk is 1024 floats, or 4096 bytes, so a request for 6000 bytes takes
            // two full chunks; the surplus waits in the stream.
            for (; wantedBytes > 0; wantedBytes -= length * sizeof(float))
            {
                var count = feed.Read(new(chunk, length));
                if (count > 0) SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
                if (count == length) continue;
                // A short read counts as the end of the sound, and flushing releases the last
                // samples that the stream holds back for resampling.
                SDL_FlushAudioStream(stream);
                return;
            }
        }
    }
}
