namespace Zarelle.Content;

/// <summary>On the working end of a soap or a tool: she enjoys it, over and over, for as long as it touches her.</summary>
sealed class Tickle(AnimationTrigger reaction, float seconds, params Sound[] voices) : Component, ITriggerListener
{
    float nextAt;
    int said;

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player || Time.Now < nextAt) return;

        // Her joy at a job done is not cut short.
        var doing = CharacterModuleAnimation.instance.animationController.animator.CurrentState;
        if (doing is nameof(AnimationTrigger.LoveIt) or nameof(AnimationTrigger.Surprised)) return;
        nextAt = Time.Now + seconds;
        CharacterModuleAnimation.instance.CallAnimationTrigger(reaction);
        SFXController.instance.voSource.Play(voices[said++ % voices.Length]);
    }

    public override void ListAssets(ICollection<Asset> assets) => Array.ForEach(voices, assets.Add);
}
