conversation LQ2
# Loyalty, Jorra. The sunk hulk below the Saltlock where the Mercy House drops its dead.

@river Narrator
bg: 4
event: music:Music_River
en: The Patient Heron rides at anchor below the Saltlock, lantern doused. Jorra is tying a rope round her waist.
fr: Le Héron patient est à l'ancre sous l'Écluse du Sel, lanterne éteinte. Jorra noue une corde autour de sa taille.
pt: A Garça paciente está ancorada abaixo da Eclusa do Sal, de lanterna apagada. A Jorra ata uma corda à cintura.
ru: «Терпеливая цапля» стоит на якоре ниже Соляного шлюза, фонарь погашен. Йорра обвязывает себя верёвкой.

@jorra Jorra
en: We don't breathe, you and me. That's the one good thing about it. There's an old hulk down there, where the nameless barge stops on its way out. I need to know if Pim's in it.
fr: On ne respire pas, toi et moi. C'est bien le seul avantage. Il y a une vieille carcasse là-dessous, là où la péniche sans nom s'arrête en sortant. J'ai besoin de savoir si Pim est dedans.
pt: Nós não respiramos, tu e eu. É a única coisa boa nisto. Há um casco velho lá em baixo, onde a barcaça sem nome para à saída. Preciso de saber se o Pim está lá.
ru: Мы с тобой не дышим. Хоть какая-то от этого польза. Там, внизу, старый остов — там останавливается безымянная баржа, когда выходит. Мне надо знать, нет ли там Пима.
-> c_dive, c_alone, c_wait

@c_dive Player
en: Take the other end of the rope and go down with her.
fr: Prendre l'autre bout de la corde et descendre avec elle.
pt: Pegar na outra ponta da corda e descer com ela.
ru: Взять другой конец верёвки и спуститься вместе с ней.
-> dive

@c_alone Player
en: "Stay in the boat. I'll look. You shouldn't be the one to find him."
fr: « Reste dans le bateau. Je vais regarder. Ce n'est pas à toi de le trouver. »
pt: «Fica no barco. Eu vou ver. Não deves ser tu a encontrá-lo.»
ru: «Оставайся в лодке. Я посмотрю. Не тебе его находить».
-> alone

@c_wait Player
en: "I can't. Not the water. Not again."
fr: « Je ne peux pas. Pas l'eau. Pas encore. »
pt: «Não consigo. A água não. Outra vez não.»
ru: «Я не могу. Только не вода. Не снова».
-> wait

@dive Narrator
bg: 15
pp: 2
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
event: sfx:SFX_Splash_01
en: Cold, then colder. The hulk lies on its side in the silt, and in its hold, wrapped in Mercy House sheets, the ones who did not wake. Jorra goes from bundle to bundle with her lamp.
fr: Froid, puis plus froid encore. La carcasse gît sur le flanc dans la vase, et dans sa cale, enveloppés de draps de la Maison de la Miséricorde, ceux qui ne se sont pas réveillés. Jorra va d'un paquet à l'autre avec sa lampe.
pt: Frio, e depois mais frio. O casco está deitado de lado no lodo e, no porão, embrulhados em lençóis da Casa da Misericórdia, os que não acordaram. A Jorra vai de embrulho em embrulho com a lanterna.
ru: Холодно, потом ещё холоднее. Остов лежит на боку в иле, а в его трюме, завёрнутые в простыни Дома милосердия, — те, кто не проснулся. Йорра с фонарём переходит от свёртка к свёртку.
-> found

@alone Narrator
bg: 15
pp: 2
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 2
event: sfx:SFX_Splash_01
en: You go down alone, into the water that killed you. The hulk is full of Mercy House sheets. You look at every face. You would know Pim from Jorra's description: freckles, a broken front tooth. He is not here.
fr: Vous descendez seule, dans l'eau qui vous a tuée. La carcasse est pleine de draps de la Maison de la Miséricorde. Vous regardez chaque visage. Vous reconnaîtriez Pim d'après Jorra : des taches de rousseur, une incisive cassée. Il n'est pas là.
pt: Desces sozinha, para a água que te matou. O casco está cheio de lençóis da Casa da Misericórdia. Olhas para cada cara. Reconhecerias o Pim pela descrição da Jorra: sardas, um dente da frente partido. Não está aqui.
ru: Ты спускаешься одна — в воду, что тебя убила. Остов набит простынями Дома милосердия. Ты смотришь в каждое лицо. Пима ты узнала бы по рассказу Йорры: веснушки, сколотый передний зуб. Его здесь нет.
-> found

@wait Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: Right. Course. The lock. I forgot it's where they did you. Hold the rope, then. Pull when I tug twice.
fr: D'accord. Bien sûr. L'écluse. J'avais oublié que c'est là qu'ils t'ont eue. Tiens la corde, alors. Tire quand je donne deux coups.
pt: Pois. Claro. A eclusa. Esqueci-me de que foi lá que te apanharam. Segura a corda, então. Puxa quando eu der dois puxões.
ru: Ну да. Конечно. Шлюз. Я и забыла, что тебя там прикончили. Держи тогда верёвку. Тяни, когда дёрну дважды.

@found Jorra
bg: 4
pp: 0
en: He's not there. He's not there, wick. Which means they've still got him, up in those white beds. Which means he's alive. Tide take me, he's alive.
fr: Il n'y est pas. Il n'y est pas, la mèche. Ça veut dire qu'ils le gardent encore, là-haut, dans ces lits blancs. Ça veut dire qu'il est vivant. Que la marée m'emporte, il est vivant.
pt: Ele não está lá. Não está, pavio. Quer dizer que ainda o têm lá em cima, naquelas camas brancas. Quer dizer que está vivo. Que a maré me leve, está vivo.
ru: Его там нет. Нет его, фитиль. Значит, он всё ещё у них, наверху, в этих белых койках. Значит, он живой. Чтоб меня прилив унёс — живой.
-> c_promise, c_warn

@c_promise Player
en: "Then we get him out. I promise."
fr: « Alors on le fait sortir. Je te le promets. »
pt: «Então tiramo-lo de lá. Prometo.»
ru: «Значит, мы его вытащим. Обещаю».
-> promise

@c_warn Player
en: "Alive in a Mercy House bed is not much better, Jorra."
fr: « Vivant dans un lit de la Maison de la Miséricorde, ce n'est pas beaucoup mieux, Jorra. »
pt: «Vivo numa cama da Casa da Misericórdia não é muito melhor, Jorra.»
ru: «Живой на койке Дома милосердия — это не намного лучше, Йорра».
-> warn

@promise Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: You say that like you mean it. Nobody's said anything to me like they meant it since spring. The Heron's yours when you need her. Whatever you need her for.
fr: Tu dis ça comme si tu le pensais. Personne ne m'a rien dit comme ça depuis le printemps. Le Héron est à toi quand tu en auras besoin. Pour quoi que ce soit.
pt: Dizes isso como se fosse a sério. Ninguém me disse nada a sério desde a primavera. A Garça é tua quando precisares dela. Seja para o que for.
ru: Ты говоришь это так, будто всерьёз. Никто мне ничего всерьёз не говорил с самой весны. «Цапля» твоя, когда понадобится. Для чего бы ни понадобилась.
-> end

@warn Jorra
en: I know. I know it. But alive is something you can fix. Dead's just dead. Ask yourself.
fr: Je sais. Je le sais bien. Mais vivant, ça se répare. Mort, c'est mort. Tu es bien placée pour le savoir.
pt: Eu sei. Sei bem. Mas vivo é coisa que se conserta. Morto é só morto. Tu que o digas.
ru: Знаю. Сама знаю. Но живое можно исправить. А мёртвое — оно просто мёртвое. Уж ты-то знаешь.
-> climb_back

@climb_back Narrator
en: You climb back aboard the Heron with the river running out of your clothes. Jorra lights the red lantern again and sits with her back against the wheelhouse, and for a while neither of you says anything.
fr: Vous remontez à bord du Héron, le fleuve ruisselant de vos vêtements. Jorra rallume la lanterne rouge et s'assoit, adossée à la timonerie, et pendant un moment aucune de vous ne dit rien.
pt: Voltam a subir para a Garça, com o rio a escorrer-vos da roupa. A Jorra volta a acender a lanterna vermelha e senta-se encostada à casa do leme, e durante um bocado nenhuma das duas diz nada.
ru: Ты снова забираешься на борт «Цапли», с одежды ручьями стекает река. Йорра опять зажигает красный фонарь и садится, прислонившись к рубке, и какое-то время вы обе молчите.
-> end
