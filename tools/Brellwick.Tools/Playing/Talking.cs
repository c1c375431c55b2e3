namespace Brellwick.Tools.Playing;

/// <summary>Holding conversations. Answers are given by their place on the panel, from 1; when those run out, the first is taken.</summary>
public static class Talking
{
    extension(AutoPlayer player)
    {
        /// <summary>The talk that is going on, if there is one.</summary>
        public Conversation? CurrentTalk => player.Scene.All<Conversation>().FirstOrDefault(conversation => conversation.IsTalking);

        /// <summary>Walks up to someone, starts their talk and sees it through to the release.</summary>
        public void TalkTo(Entity speaker, params int[] answers)
        {
            player.Address(speaker);
            player.Converse(answers);
        }

        /// <summary>Walks up to someone and gets their talk started, by a click if it needs one.</summary>
        /// <param name="through">What to aim at, where that is not the speaker.</param>
        public void Address(Entity speaker, Entity? through = null)
        {
            var (conversation, target) = (speaker.Get<Conversation>(), through ?? speaker);
            player.WaitUntil(() => conversation.IsTalking || conversation.puedeInteractuar, what: $"{speaker} to take notice");
            player.AimAt(target, until: () => conversation.IsTalking);
            if (!conversation.IsTalking) player.Click();
            if (!conversation.IsTalking) throw player.Failure($"{speaker} will not talk");
        }

        /// <summary>Stands and waits for someone who is coming over, then sees their talk through.</summary>
        public void Receive(Entity visitor, params int[] answers)
        {
            var conversation = visitor.Get<Conversation>();
            player.WaitUntil(() => conversation.IsTalking, timeout: 90, what: $"{visitor} to come and talk");
            player.Converse(answers);
        }

        /// <summary>Sees the talk that is going on through to its release.</summary>
        public void Converse(params int[] answers)
        {
            var conversation = player.CurrentTalk ?? throw player.Failure("Nobody is talking");
            player.Move(0, 0);
            for (var given = 0; ; given++)
            {
                player.WaitUntil(() => !conversation.IsTalking || player.game.decisiones.IsReady, what: $"{conversation.Entity} to go on");
                if (!conversation.IsTalking) return;
                player.Answer(given < answers.Length ? answers[given] : 1);
            }
        }

        /// <summary>Waits for the answers to appear and picks one.</summary>
        public void Answer(int number)
        {
            var panel = player.game.decisiones;
            player.WaitUntil(() => panel.IsReady, what: "answers to appear");
            if (number > panel.Answers.Count) throw player.Failure($"No answer {number} among: {string.Join(" / ", panel.Answers)}");
            player.Press(panel.Botones[number - 1]);
        }
    }
}
