conversation WQ2
# Hunger 5: guttering. Feed now, or roll to hold on; a failed roll is the end.

@edge Narrator
bg: 1
pp: 1
event: sfx:SFX_Heartbeat_01
en: You are on your knees in an alley and you do not remember kneeling. Somebody is asking if you are all right. Somebody warm. [[guttering|You are guttering.]]
fr: Vous êtes à genoux dans une ruelle et vous ne vous souvenez pas de vous être agenouillée. Quelqu'un vous demande si ça va. Quelqu'un de chaud. [[guttering|Vous vacillez.]]
pt: Estás de joelhos numa viela e não te lembras de te ajoelhar. Alguém pergunta se estás bem. Alguém quente. [[guttering|Estás a tremeluzir.]]
ru: Ты стоишь на коленях в переулке и не помнишь, как опустилась. Кто-то спрашивает, всё ли в порядке. Кто-то тёплый. [[guttering|Ты мерцаешь.]]
-> ilvar_hold, choices

@choices -
-> c_feed, c_lumo, c_hold

@ilvar_hold Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Look at me. Count with me. One debt, two debts. Your sister, the boy, the forty beds. Three. Four. You owe them all. You cannot pay them from the bottom of a canal.
fr: Regardez-moi. Comptez avec moi. Une dette, deux dettes. Votre sœur, le garçon, les quarante lits. Trois. Quatre. Vous leur devez à tous. Vous ne pourrez pas les payer du fond d'un canal.
pt: Olha para mim. Conta comigo. Uma dívida, duas dívidas. A tua irmã, o rapaz, as quarenta camas. Três. Quatro. Deves a todos. Não lhes podes pagar do fundo de um canal.
ru: Смотри на меня. Считай со мной. Один долг, два долга. Твоя сестра, мальчишка, сорок коек. Три. Четыре. Ты всем им должна. Со дна канала долгов не платят.
-> c_count, c_feed, c_lumo, c_hold

@c_count Player
en: Count with him.
fr: Compter avec lui.
pt: Contar com ele.
ru: Считать вместе с ним.
-> count

@count Narrator
do: Variable["PlayerHunger"] = 4
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Five. Six. Somewhere around forty, the warm voice goes away, and the tide goes out, and you are sitting in an alley with a tired Eskel who has not let go of your wrist.
fr: Cinq. Six. Quelque part vers quarante, la voix chaude s'éloigne, la marée se retire, et vous êtes assise dans une ruelle avec un Eskel fatigué qui ne vous a pas lâché le poignet.
pt: Cinco. Seis. Lá para os quarenta, a voz quente afasta-se, a maré baixa, e estás sentada numa viela com um Eskel cansado que não te largou o pulso.
ru: Пять. Шесть. Где-то к сорока тёплый голос удаляется, прилив отступает, и ты сидишь в переулке рядом с усталым Эскелом, который так и не отпустил твоё запястье.
-> end

@c_feed Player
feed: yes
en: Feed. Now. Whoever it is.
fr: Se nourrir. Maintenant. Qui que ce soit.
pt: Alimentar-me. Já. Seja quem for.
ru: Пить. Сейчас. Кто бы это ни был.
-> feed

@c_lumo Player
if: Variable["LumoTaper"] == true
feed: yes
en: Call for Lumo. He will come. He always comes.
fr: Appeler Lumo. Il viendra. Il vient toujours.
pt: Chamar o Lumo. Ele vem. Vem sempre.
ru: Позвать Лумо. Он придёт. Он всегда приходит.
-> lumo

@c_hold Player
en: Dig your nails into your palms and hold on.
fr: S'enfoncer les ongles dans les paumes et tenir bon.
pt: Cravar as unhas nas palmas e aguentar.
ru: Впиться ногтями в ладони и держаться.
-> hold

@feed Narrator
do: Variable["PlayerHunger"] = 2
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: sfx:SFX_Feed_01
en: A dock worker, a kind one, who stopped to help. He will live; you make sure of it, at the very last moment. You leave him propped against a wall with your coat over him.
fr: Un docker, un brave homme, qui s'était arrêté pour aider. Il vivra ; vous vous en assurez, au tout dernier moment. Vous le laissez adossé à un mur, votre manteau sur lui.
pt: Um estivador, dos bons, que parou para ajudar. Vai viver; tu garantes isso, no último momento. Deixa-lo encostado a uma parede, com o teu casaco por cima.
ru: Докер, добрый человек, остановившийся помочь. Он будет жить — ты успеваешь позаботиться об этом в самый последний миг. Ты оставляешь его у стены, укрыв своим пальто.
-> end

@lumo Lumo
do: Variable["PlayerHunger"] = 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Here. Here, it's all right, I've got you. Take what you need. I mean it. That's what I'm for, isn't it?
fr: Tenez. Là, ça va, je vous tiens. Prenez ce qu'il vous faut. Je suis sérieux. C'est à ça que je sers, non ?
pt: Toma. Pronto, está tudo bem, eu estou aqui. Tira o que precisares. A sério. É para isso que eu sirvo, não é?
ru: Вот. Вот так, всё хорошо, я держу вас. Берите, сколько нужно. Я серьёзно. Я ведь для этого и нужен, правда?
-> end

@hold Narrator
do: Variable["Roll"] = math.random(1, 100)
en: The warm voice goes on asking. Your hands are bleeding. The Ache pulls like a tide.
fr: La voix chaude continue de demander. Vos mains saignent. Le Manque tire comme une marée.
pt: A voz quente continua a perguntar. As tuas mãos sangram. A Ânsia puxa como uma maré.
ru: Тёплый голос всё спрашивает. Ладони в крови. Жажда тянет, как прилив.
-> held, lost

@held Narrator
if: Variable["Roll"] > 45 or PlayerHasAbility("Stonepatience")
do: Variable["PlayerHunger"] = 4
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: The tide turns. You get up. You say "I'm fine, thank you" in a voice you hardly recognise, and walk away very slowly, and do not look back.
fr: La marée s'inverse. Vous vous relevez. Vous dites « ça va, merci » d'une voix que vous reconnaissez à peine, et vous vous éloignez très lentement, sans vous retourner.
pt: A maré vira. Levantas-te. Dizes «estou bem, obrigada» numa voz que mal reconheces, e afastas-te muito devagar, sem olhar para trás.
ru: Прилив отступает. Ты поднимаешься. Говоришь «всё хорошо, спасибо» голосом, который едва узнаёшь, и уходишь очень медленно, не оглядываясь.
-> end

@lost Narrator
pp: 1
event: sfx:SFX_Feed_01
en: The tide does not turn. Later, much later, there is a lot of quiet in the alley, and the Lantern Watch's whistles, and a grey light coming that you do not try to escape.
fr: La marée ne s'inverse pas. Plus tard, bien plus tard, il y a beaucoup de silence dans la ruelle, les sifflets du Guet des Lanternes, et une lumière grise qui vient, et que vous n'essayez pas de fuir.
pt: A maré não vira. Mais tarde, muito mais tarde, há muito silêncio na viela, os apitos da Guarda das Lanternas e uma luz cinzenta a chegar, de que não tentas fugir.
ru: Прилив не отступает. Потом, много позже, в переулке очень тихо, слышны свистки Фонарного дозора и приближается серый свет, от которого ты не пытаешься бежать.

@lost2 Narrator
bg: 12
pp: 3
event: gameover
en: You guttered. The city will find what you left in the canal.
fr: Vous avez vacillé. La ville trouvera ce que vous avez laissé dans le canal.
pt: Tremeluziste. A cidade vai encontrar o que deixaste no canal.
ru: Ты замерцала. Город найдёт в канале то, что ты оставила.
-> end
