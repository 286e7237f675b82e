conversation LQ2
# Loyalty, Jorra. The sunk hulk below the Saltlock where the Mercy House drops its dead.

@river Narrator
bg: 4
event: music:Music_River
en: The Patient Heron rides at anchor below the Saltlock, lantern doused. Jorra is tying a rope round her waist.
fr: Le Héron patient est à l'ancre sous l'Écluse du Sel, lanterne éteinte. Jorra noue une corde autour de sa taille.
pt: A Garça paciente está ancorada abaixo da Eclusa do Sal, de lanterna apagada. A Jorra ata uma corda à cintura.
ru: «Терпеливая цапля» стоит на якоре ниже Соляного шлюза, фонарь погашен. Йорра обвязывает себя верёвкой.
-> jorra_freed, jorra

@jorra Jorra
en: We don't breathe, you and me. That's the one good thing about it. There's an old hulk down there, where the nameless barge stops on its way out. I need to know if Pim's in it.
fr: On ne respire pas, toi et moi. C'est bien le seul avantage. Il y a une vieille carcasse là-dessous, là où la péniche sans nom s'arrête en sortant. J'ai besoin de savoir si Pim est dedans.
pt: Nós não respiramos, tu e eu. É a única coisa boa nisto. Há um casco velho lá em baixo, onde a barcaça sem nome para à saída. Preciso de saber se o Pim está lá.
ru: Мы с тобой не дышим. Хоть какая-то от этого польза. Там, внизу, старый остов — там останавливается безымянная баржа, когда выходит. Мне надо знать, нет ли там Пима.
-> bram_tip, jorra_mirel, plan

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
-> barge_above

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
-> barge_above

@wait Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: Right. Course. The lock. I forgot it's where they did you. Hold the rope, then. Pull when I tug twice.
fr: D'accord. Bien sûr. L'écluse. J'avais oublié que c'est là qu'ils t'ont eue. Tiens la corde, alors. Tire quand je donne deux coups.
pt: Pois. Claro. A eclusa. Esqueci-me de que foi lá que te apanharam. Segura a corda, então. Puxa quando eu der dois puxões.
ru: Ну да. Конечно. Шлюз. Я и забыла, что тебя там прикончили. Держи тогда верёвку. Тяни, когда дёрну дважды.
-> boat_barge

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
-> heron_talk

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
-> heron_talk

@bram_tip Jorra
if: Variable["BramConfessed"] == true
en: And your weeping bargeman turned up on my deck last night, by the way. Bram. Sat on my crates and cried like a kettle. He says the barge drops at the hulk every third night, regular as rent. Tonight's the third.
fr: Et au fait, ton batelier pleurnicheur s'est pointé sur mon pont hier soir. Bram. Il s'est assis sur mes caisses et il a sifflé comme une bouilloire. Il dit que la péniche s'arrête à la carcasse toutes les trois nuits, réglée comme un loyer. Ce soir, c'est la troisième.
pt: E já agora, o teu barqueiro chorão apareceu-me no convés ontem à noite. O Bram. Sentou-se nos meus caixotes e chorou como uma chaleira. Diz que a barcaça para no casco de três em três noites, certinha como a renda. Hoje é a terceira.
ru: И кстати, твой плаксивый барочник вчера заявился ко мне на палубу. Брам. Уселся на мои ящики и свистел, как чайник. Говорит, баржа заходит к остову каждую третью ночь, аккуратно, как за квартиру платят. Сегодня третья.
-> plan

@plan -
-> c_dive, c_alone, c_wait, c_ask_pim

@barge_above Narrator
en: A shadow slides across the surface far above you: a long hull riding low, no lantern at her bow. The nameless barge, come to make a delivery. Something wrapped in white is lowered over her side on a rope.
fr: Une ombre glisse sur la surface, très haut au-dessus de vous : une longue coque qui s'enfonce, pas de lanterne à la proue. La péniche sans nom, venue faire une livraison. Quelque chose d'enveloppé de blanc descend le long de son flanc au bout d'une corde.
pt: Uma sombra desliza pela superfície, muito acima de ti: um casco comprido, carregado, sem lanterna na proa. A barcaça sem nome, que vem fazer uma entrega. Algo embrulhado em branco desce pela borda presa a uma corda.
ru: Высоко над тобой по поверхности скользит тень: длинный корпус, глубоко осевший, без фонаря на носу. Безымянная баржа пришла с доставкой. С её борта на верёвке спускают что-то, завёрнутое в белое.
-> c_u_hide, c_u_chain, c_u_feed

@c_u_hide Player
en: Pull Jorra down into the hold and wait in the dark.
fr: Tirer Jorra dans la cale et attendre dans le noir.
pt: Puxar a Jorra para dentro do porão e esperar no escuro.
ru: Утянуть Йорру в трюм и ждать в темноте.
-> u_hide

@c_u_chain Player
en: Climb the barge's anchor rope and jam her rudder against the hulk.
fr: Grimper à l'amarre de la péniche et coincer son gouvernail contre la carcasse.
pt: Subir pelo cabo da âncora da barcaça e encravar-lhe o leme contra o casco.
ru: Взобраться по якорному канату баржи и заклинить её руль об остов.
-> u_chain

@c_u_feed Player
min: 3
feed: yes
en: The man lowering the rope is leaning right out over the water. Take him.
fr: L'homme qui descend la corde se penche tout au-dessus de l'eau. Le prendre.
pt: O homem que desce a corda está todo debruçado sobre a água. Apanhá-lo.
ru: Человек, спускающий верёвку, перегнулся над самой водой. Схватить его.
-> u_feed

@u_hide Narrator
en: The bundles come down through the water like slow snow: one, two, three, settling in the silt at the hulk's broken side. Jorra holds your arm so hard it would bruise a living woman. You count them, so that someone will have.
fr: Les paquets descendent à travers l'eau comme une neige lente : un, deux, trois, qui se posent dans la vase contre le flanc crevé de la carcasse. Jorra vous serre le bras si fort qu'une vivante en aurait des bleus. Vous les comptez, pour que quelqu'un l'ait fait.
pt: Os embrulhos descem pela água como neve lenta: um, dois, três, a assentar no lodo junto ao flanco partido do casco. A Jorra aperta-te o braço com tanta força que deixaria nódoas numa mulher viva. Contas, para que alguém o tenha feito.
ru: Свёртки опускаются сквозь воду, как медленный снег: один, два, три — и ложатся в ил у проломленного борта. Йорра сжимает твою руку так, что у живой остались бы синяки. Ты их считаешь — чтобы хоть кто-нибудь сосчитал.
-> u_hide2

@u_chain Narrator
do: Variable["Roll"] = math.random(1, 100)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Hand over hand up the slimy rope, into the dark under her stern. The rudder is as big as a door. You set your shoulder to it, and the river pushes back.
fr: Une main après l'autre le long de la corde gluante, jusque dans le noir sous sa poupe. Le gouvernail est grand comme une porte. Vous y appuyez l'épaule, et le fleuve pousse en sens inverse.
pt: Mão atrás de mão pelo cabo viscoso acima, até ao escuro por baixo da popa. O leme é do tamanho de uma porta. Encostas-lhe o ombro, e o rio empurra de volta.
ru: Перехват за перехватом по скользкому канату — в темноту под кормой. Руль размером с дверь. Ты упираешься в него плечом, а река давит в ответ.
-> chain_ok, chain_bad

@chain_ok Narrator
if: Variable["Roll"] > 40 or PlayerHasAbility("Stonepatience")
do: SetBoolVariable("BargeSunk", true)
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
event: trait:Aggressive
en: The rudder jams. The barge swings, slowly, helplessly, and her belly meets the hulk's broken ribs with a groan you feel in your teeth. Men shout. Then the river pours in, and the nameless barge goes down beside the dead she carried.
fr: Le gouvernail se bloque. La péniche pivote, lentement, sans recours, et son ventre heurte les côtes brisées de la carcasse avec un gémissement que vous sentez jusque dans vos dents. Des hommes crient. Puis le fleuve s'engouffre, et la péniche sans nom sombre à côté des morts qu'elle a transportés.
pt: O leme encrava. A barcaça roda, devagar, sem remédio, e a barriga dela bate nas costelas partidas do casco com um gemido que sentes nos dentes. Homens gritam. Depois o rio entra, e a barcaça sem nome afunda-se ao lado dos mortos que carregou.
ru: Руль заклинивает. Баржу медленно, беспомощно разворачивает, и её брюхо налетает на сломанные рёбра остова со стоном, который отдаётся в зубах. Кричат люди. Потом внутрь хлещет река, и безымянная баржа идёт ко дну рядом с мертвецами, которых возила.
-> found

@chain_bad Narrator
en: A hook comes down out of the dark and tears through your coat and the skin beneath it. Someone up there has seen a white hand on the rudder. You let go and sink, and the barge turns for the harbour with a lantern suddenly lit at her stern.
fr: Une gaffe surgit de l'obscurité et vous déchire le manteau et la peau dessous. Quelqu'un, là-haut, a vu une main blanche sur le gouvernail. Vous lâchez prise et coulez, et la péniche vire vers le port, une lanterne soudain allumée à la poupe.
pt: Um gancho desce do escuro e rasga-te o casaco e a pele por baixo. Alguém lá em cima viu uma mão branca no leme. Largas e afundas-te, e a barcaça vira para o porto com uma lanterna de repente acesa na popa.
ru: Из темноты сверху опускается багор и рвёт пальто вместе с кожей под ним. Кто-то наверху заметил белую руку на руле. Ты отпускаешь и уходишь вниз, а баржа поворачивает к гавани, и на корме у неё вдруг зажигается фонарь.
-> found

@u_feed Narrator
bg: 15
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
event: sfx:SFX_Feed_01
en: You come up out of the river like something in a story and pull him in after you. He tastes of tar and gin. When you let him go, he floats, alive, back to the barge's side, and his mates haul him up cursing the current. Below you, Jorra has seen everything.
fr: Vous surgissez du fleuve comme une créature de conte et l'entraînez avec vous. Il a un goût de goudron et de gin. Quand vous le lâchez, il remonte en flottant, vivant, le long de la péniche, et ses compagnons le hissent à bord en maudissant le courant. En dessous, Jorra a tout vu.
pt: Sais do rio como uma criatura de conto e puxa-lo lá para dentro. Sabe a alcatrão e a gim. Quando o largas, ele flutua, vivo, até ao costado da barcaça, e os companheiros içam-no a praguejar contra a corrente. Lá em baixo, a Jorra viu tudo.
ru: Ты поднимаешься из реки, как нечто из сказки, и утягиваешь его за собой. Он на вкус как смола и джин. Когда ты его отпускаешь, он всплывает, живой, у борта баржи, и товарищи вытаскивают его, проклиная течение. Внизу Йорра видела всё.
-> u_feed2

@boat_barge Narrator
en: While Jorra is below, the nameless barge comes out of the fog, riding low, no lantern. A man at her tiller cups his hands and calls across: "Heron! What you doing at the hulk this time of night?"
fr: Pendant que Jorra est au fond, la péniche sans nom sort du brouillard, basse sur l'eau, sans lanterne. Un homme à la barre met ses mains en porte-voix et lance : « Ohé, le Héron ! Qu'est-ce que tu fais à la carcasse à cette heure-ci ? »
pt: Enquanto a Jorra está lá em baixo, a barcaça sem nome sai do nevoeiro, carregada, sem lanterna. Um homem ao leme põe as mãos em concha e grita: «Ó Garça! O que estás a fazer no casco a estas horas?»
ru: Пока Йорра внизу, из тумана выходит безымянная баржа — низко осевшая, без фонаря. Человек у руля складывает ладони рупором и кричит: «Эй, "Цапля"! Чего ты забыла у остова в такой час?»
-> c_w_bluff, c_w_drift, c_w_tug

@c_w_bluff Player
en: Call back that you are after eels, and that the eels are biting.
fr: Répondre que vous pêchez l'anguille, et que ça mord.
pt: Responder que andas às enguias, e que estão a morder.
ru: Крикнуть в ответ, что ловишь угрей и что клюёт.
-> w_bluff

@c_w_drift Player
if: TeamExistAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: pull the fog over the Heron like a blanket.
fr: Dérive du murmure : tirer le brouillard sur le Héron comme une couverture.
pt: Deriva do sussurro: puxar o nevoeiro por cima da Garça como um cobertor.
ru: Шёпот тумана: натянуть туман на «Цаплю», как одеяло.
-> w_drift

@c_w_tug Player
en: Tug the rope twice, hard, and haul Jorra up before they come closer.
fr: Tirer deux fois sur la corde, fort, et remonter Jorra avant qu'ils n'approchent.
pt: Dar dois puxões com força na corda e içar a Jorra antes que se aproximem.
ru: Дважды сильно дёрнуть верёвку и вытащить Йорру, пока они не подошли ближе.
-> w_tug

@w_bluff Narrator
do: Variable["Roll"] = math.random(1, 100)
en: "Eels!" you shout, in the Narrows voice you have been listening to all week. There is a pause on the barge. Someone laughs.
fr: « Des anguilles ! » criez-vous, avec l'accent des Étroits que vous écoutez depuis une semaine. Un silence sur la péniche. Quelqu'un rit.
pt: «Enguias!», gritas, com a pronúncia dos Estreitos que andas a ouvir a semana toda. Há uma pausa na barcaça. Alguém ri-se.
ru: «Угри!» — кричишь ты тем теснинским говорком, который слушала всю неделю. На барже молчат. Потом кто-то смеётся.
-> bluff_ok, bluff_bad

@bluff_ok Narrator
if: Variable["Roll"] > 35 or PlayerHasAbility("Rivertongue")
en: "Mad as a Faryn," the tiller man says, and the barge slides on past into the dark. When Jorra comes up, gasping out of habit, you do not tell her how close it was.
fr: « Folle comme une Faryn », dit l'homme à la barre, et la péniche poursuit sa route dans le noir. Quand Jorra remonte, en haletant par habitude, vous ne lui dites pas à quel point c'était juste.
pt: «Doida como uma Faryn», diz o homem do leme, e a barcaça continua a deslizar para o escuro. Quando a Jorra sobe, a arfar por hábito, não lhe dizes por quanto foi.
ru: «Чокнутая, как все Фарины», — говорит рулевой, и баржа проплывает мимо, в темноту. Когда Йорра поднимается, по привычке хватая ртом воздух, ты не говоришь ей, как близко всё было.
-> found

@bluff_bad Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: "Nobody eels at the hulk," the tiller man says, not laughing now, and a lantern goes up on the barge. They come alongside. They look at the rope going down into the black water, and at you, and one of them cuts it.
fr: « Personne ne pêche l'anguille à la carcasse », dit l'homme à la barre, qui ne rit plus, et une lanterne s'allume sur la péniche. Ils accostent. Ils regardent la corde qui plonge dans l'eau noire, puis vous, et l'un d'eux la coupe.
pt: «Ninguém apanha enguias no casco», diz o homem do leme, já sem se rir, e acende-se uma lanterna na barcaça. Encostam. Olham para a corda que desce para a água negra, e para ti, e um deles corta-a.
ru: «У остова угрей не ловят», — говорит рулевой, уже не смеясь, и на барже поднимают фонарь. Они подходят борт к борту. Смотрят на верёвку, уходящую в чёрную воду, потом на тебя, и один из них её перерезает.

@bluff_bad2 Narrator
en: Jorra comes up on her own ten minutes later, furious, with the cut end of the rope in her fist. She does not need to breathe. She does need to be able to trust the person holding the other end.
fr: Jorra remonte seule dix minutes plus tard, furieuse, le bout coupé de la corde dans le poing. Elle n'a pas besoin de respirer. Elle a besoin de pouvoir se fier à qui tient l'autre bout.
pt: A Jorra sobe sozinha dez minutos depois, furiosa, com a ponta cortada da corda no punho. Não precisa de respirar. Precisa de poder confiar em quem segura a outra ponta.
ru: Через десять минут Йорра поднимается сама, в ярости, сжимая в кулаке обрезанный конец верёвки. Дышать ей не нужно. А вот доверять тому, кто держит другой конец, — нужно.
-> found

@w_drift Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: The fog comes when you call it, thick as wool. The tiller man's voice goes on asking questions of nothing, fainter and fainter, and the barge bumps past without ever seeing the Heron at all.
fr: Le brouillard vient quand vous l'appelez, épais comme de la laine. La voix de l'homme à la barre continue de poser des questions au vide, de plus en plus faible, et la péniche passe en cognant sans jamais voir le Héron.
pt: O nevoeiro vem quando o chamas, espesso como lã. A voz do homem do leme continua a fazer perguntas ao nada, cada vez mais fraca, e a barcaça passa aos encontrões sem nunca chegar a ver a Garça.
ru: Туман приходит на зов, густой, как шерсть. Голос рулевого всё задаёт вопросы пустоте, всё тише и тише, и баржа, задевая бортом, проходит мимо, так и не увидев «Цаплю».
-> found

@w_tug Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Jorra comes up fast, spitting river, and takes one look at the barge and puts her hand on the tiller. "Evening, lads," she calls. "Lost a pot. Found it." By the time they think about it, the Heron is gone into the fog.
fr: Jorra remonte vite, crachant le fleuve, jette un coup d'œil à la péniche et pose la main sur la barre. « Bonsoir, les gars, lance-t-elle. J'avais perdu une marmite. Je l'ai retrouvée. » Le temps qu'ils y réfléchissent, le Héron a disparu dans le brouillard.
pt: A Jorra sobe depressa, a cuspir rio, dá uma olhadela à barcaça e põe a mão no leme. «Boa noite, rapazes», grita. «Perdi uma panela. Já a encontrei.» Quando eles se lembram de pensar nisso, a Garça já desapareceu no nevoeiro.
ru: Йорра выныривает быстро, отплёвываясь рекой, бросает один взгляд на баржу и кладёт руку на румпель. «Доброй ночи, ребятки, — кричит она. — Котелок уронила. Нашла». Пока они соображают, «Цапля» уже растворилась в тумане.
-> found

@heron_talk Jorra
en: You ever wonder why I say "the flood year"? I was nineteen. The river came up over the Narrows in one night, and a Faryn woman pulled me out of it dead and made me on the spot. No leave, no nothing. They snuffed her for it. So I know what you are, wick. You're what I was.
fr: T'es-tu déjà demandé pourquoi je dis « l'année de la crue » ? J'avais dix-neuf ans. Le fleuve a recouvert les Étroits en une nuit, et une Faryn m'en a sortie morte et m'a faite sur-le-champ. Sans permission, sans rien. Ils l'ont éteinte pour ça. Alors je sais ce que tu es, la mèche. Tu es ce que j'étais.
pt: Já te perguntaste porque digo «o ano da cheia»? Tinha dezanove anos. O rio subiu por cima dos Estreitos numa só noite, e uma mulher Faryn tirou-me de lá morta e criou-me ali mesmo. Sem licença, sem nada. Apagaram-na por isso. Por isso eu sei o que tu és, pavio. És o que eu fui.
ru: Ты никогда не задумывалась, почему я говорю «год наводнения»? Мне было девятнадцать. Река за одну ночь накрыла Теснины, и одна фаринка вытащила меня оттуда мёртвой и тут же создала. Без дозволения, без ничего. За это её погасили. Так что я знаю, кто ты, фитиль. Ты — это я тогда.
-> c_j_name, c_j_quiet

@c_j_name Player
en: "What was her name?"
fr: « Comment s'appelait-elle ? »
pt: «Como se chamava ela?»
ru: «Как её звали?»
-> j_name

@c_j_quiet Player
en: Say nothing. Sit beside her against the wheelhouse.
fr: Ne rien dire. S'asseoir à côté d'elle, contre la timonerie.
pt: Não dizer nada. Sentar-me ao lado dela, encostada à casa do leme.
ru: Ничего не говорить. Сесть рядом с ней у рубки.
-> j_quiet

@j_name Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Tamsin Reede. Nobody's asked me that in twenty years. I say it every time I pass the Saltlock, under my breath, so the river knows somebody remembers. Now you can say it too. Go on. Then it's two of us.
fr: Tamsin Reede. Personne ne me l'avait demandé depuis vingt ans. Je le dis chaque fois que je passe l'Écluse du Sel, tout bas, pour que le fleuve sache que quelqu'un se souvient. Maintenant tu peux le dire aussi. Vas-y. Comme ça, on sera deux.
pt: Tamsin Reede. Ninguém me perguntou isso em vinte anos. Digo-o sempre que passo a Eclusa do Sal, baixinho, para o rio saber que alguém se lembra. Agora também o podes dizer. Vá. Assim somos duas.
ru: Тамсин Рид. Никто не спрашивал меня об этом двадцать лет. Я говорю это имя каждый раз, проходя Соляной шлюз, себе под нос, чтобы река знала, что кто-то помнит. Теперь и ты можешь его говорить. Давай. Тогда нас будет двое.
-> end

@j_quiet Narrator
en: You sit. The red lantern creaks on its hook. After a while Jorra leans her head against your shoulder, very briefly, the way you might lean on a post, and then she gets up and starts the engine as if nothing had happened.
fr: Vous vous asseyez. La lanterne rouge grince à son crochet. Au bout d'un moment, Jorra pose la tête contre votre épaule, très brièvement, comme on s'appuie contre un poteau, puis elle se lève et démarre le moteur comme si de rien n'était.
pt: Sentas-te. A lanterna vermelha range no gancho. Passado um bocado, a Jorra encosta a cabeça ao teu ombro, muito depressa, como quem se encosta a um poste, e depois levanta-se e liga o motor como se nada fosse.
ru: Ты садишься. Красный фонарь поскрипывает на крюке. Через какое-то время Йорра ненадолго кладёт голову тебе на плечо — так опираются о столб, — а потом встаёт и заводит мотор, будто ничего не было.
-> end

@jorra_freed Jorra
if: Variable["PimFreed"] == true
en: Pim's asleep in the wheelhouse with a belly full of pie, so don't look at me like that. This isn't for him. There's forty sheets down in that hulk, wick, and some of them had brothers too. I want their names. Somebody ought to take their names off that boat.
fr: Pim dort dans la timonerie, le ventre plein de tourte, alors ne me regarde pas comme ça. C'est pas pour lui. Il y a quarante draps au fond de cette carcasse, la mèche, et certains avaient des frères, eux aussi. Je veux leurs noms. Quelqu'un doit bien sortir leurs noms de ce bateau.
pt: O Pim está a dormir na casa do leme com a barriga cheia de empadão, por isso não olhes assim para mim. Isto não é por ele. Há quarenta lençóis naquele casco, pavio, e alguns também tinham irmãos. Quero os nomes deles. Alguém tem de tirar os nomes deles daquele barco.
ru: Пим спит в рубке с полным брюхом пирога, так что не смотри на меня так. Это не ради него. В том остове сорок простыней, фитиль, и у кого-то из них тоже были братья. Мне нужны их имена. Кто-то должен вынести их имена из этой лодки.
-> c_names_dive, c_names_rest

@c_names_dive Player
en: Go down with her, and read the laundry marks by her lamp.
fr: Descendre avec elle, et lire les marques de blanchisserie à la lueur de sa lampe.
pt: Descer com ela e ler as marcas da lavandaria à luz da lanterna dela.
ru: Спуститься с ней и читать прачечные метки при свете её фонаря.
-> names

@c_names_rest Player
en: "Let them rest, Jorra."
fr: « Laisse-les reposer, Jorra. »
pt: «Deixa-os descansar, Jorra.»
ru: «Пусть покоятся, Йорра».
-> names_rest

@names Narrator
bg: 15
pp: 2
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
event: sfx:SFX_Splash_01
en: Every Mercy House sheet has a laundry mark stitched in one corner: a bed number and a name, in the same neat red thread. You read them all, one after another, in the green dark, and Jorra scratches each one onto a slate with a nail.
fr: Chaque drap de la Maison de la Miséricorde porte une marque de blanchisserie cousue dans un coin : un numéro de lit et un nom, du même fil rouge soigné. Vous les lisez tous, l'un après l'autre, dans l'obscurité verte, et Jorra grave chacun sur une ardoise avec un clou.
pt: Cada lençol da Casa da Misericórdia tem uma marca de lavandaria cosida num canto: um número de cama e um nome, no mesmo fio vermelho certinho. Lês todos, um a seguir ao outro, no escuro verde, e a Jorra risca cada um numa ardósia com um prego.
ru: На каждой простыне Дома милосердия в углу вышита прачечная метка: номер койки и имя, одной и той же аккуратной красной нитью. Ты читаешь их все, одну за другой, в зелёной темноте, а Йорра гвоздём выцарапывает каждое на грифельной доске.

@names2 Jorra
bg: 4
pp: 0
en: Twenty-six. Twenty-six names, and the rest rotted past reading. I'll give them to your inspector, or your clerk, or the papers. Whoever. They'll be on a list, at least. A list is something. You taught me that, lock clerk.
fr: Vingt-six. Vingt-six noms, et le reste trop pourri pour être lu. Je les donnerai à ton inspectrice, ou à ta greffière, ou aux journaux. Peu importe. Au moins, ils seront sur une liste. Une liste, c'est déjà quelque chose. C'est toi qui me l'as appris, l'éclusière.
pt: Vinte e seis. Vinte e seis nomes, e o resto já podre de mais para se ler. Dou-os à tua inspetora, ou à tua escrivã, ou aos jornais. Seja a quem for. Ao menos ficam numa lista. Uma lista já é alguma coisa. Foste tu que me ensinaste isso, escriturária.
ru: Двадцать шесть. Двадцать шесть имён, остальное сгнило так, что не прочтёшь. Я отдам их твоей инспекторше, или твоей писарше, или в газеты. Кому угодно. Хоть в списке будут. Список — это уже что-то. Ты меня этому научила, конторщица.
-> end

@names_rest Jorra
en: Rest. In a hulk, in a Mercy House sheet. All right. You're the one who's been dead; I'll take your word for what the dead want. But I'm coming back for them when this is done, wick, with or without you.
fr: Reposer. Dans une carcasse, dans un drap de la Maison de la Miséricorde. D'accord. C'est toi qui as été morte ; je te crois sur parole pour ce que veulent les morts. Mais je reviendrai les chercher quand tout ça sera fini, la mèche, avec ou sans toi.
pt: Descansar. Num casco, num lençol da Casa da Misericórdia. Está bem. Tu é que já estiveste morta; acredito em ti quanto ao que os mortos querem. Mas quando isto acabar volto por eles, pavio, contigo ou sem ti.
ru: Покоятся. В остове, в простыне Дома милосердия. Ладно. Это ты у нас побывала мёртвой, тебе виднее, чего хотят мёртвые. Но когда всё кончится, я за ними вернусь, фитиль, с тобой или без тебя.
-> end

@jorra_mirel Jorra
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: And your Court clerk came sniffing round the Narrows yesterday with her little pencil, asking which barges pay the Chandlery's tolls. Asking about mine. You tell her to keep that pencil off my boat, or I'll feed it to the eels, and her after it.
fr: Et ta greffière de la Cour est venue fouiner aux Étroits hier avec son petit crayon, à demander quelles péniches paient les droits de la Chandellerie. À demander pour la mienne. Dis-lui de garder son crayon loin de mon bateau, ou je le donne aux anguilles, et elle avec.
pt: E a tua escrivã do Tribunal veio ontem farejar pelos Estreitos com o lapisinho dela, a perguntar que barcaças pagam as portagens da Velaria. A perguntar pela minha. Diz-lhe que tire o lápis do meu barco, ou dou-o às enguias, e a ela a seguir.
ru: А твоя судейская писарша вчера шныряла по Теснинам со своим карандашиком и выспрашивала, какие баржи платят пошлины Свечной палате. Про мою выспрашивала. Скажи ей, чтоб держала карандаш подальше от моей лодки, а то скормлю его угрям, а за ним и её.
-> c_jm_mirel, c_jm_jorra

@c_jm_mirel Player
en: "Mirel's on our side, Jorra. She was counting the Mercy House's boats, not yours."
fr: « Mirel est de notre côté, Jorra. Elle comptait les bateaux de la Maison de la Miséricorde, pas le tien. »
pt: «A Mirel está do nosso lado, Jorra. Estava a contar os barcos da Casa da Misericórdia, não o teu.»
ru: «Мирель на нашей стороне, Йорра. Она считала лодки Дома милосердия, а не твою».
-> jm_mirel

@c_jm_jorra Player
en: "I'll tell her. Your boat is your business."
fr: « Je le lui dirai. Ton bateau, c'est ton affaire. »
pt: «Eu digo-lhe. O teu barco é assunto teu.»
ru: «Я ей скажу. Твоя лодка — твоё дело».
-> jm_jorra

@jm_mirel Jorra
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: "Our side." Listen to you. Gildar don't have sides, wick, they have columns. Fine. But if the Heron's name ever turns up in a ledger, I'll know whose friend wrote it.
fr: « Notre côté. » Écoutez-la. Les Gildar n'ont pas de côté, la mèche, ils ont des colonnes. Bon. Mais si le nom du Héron apparaît un jour dans un registre, je saurai quelle amie à toi l'a écrit.
pt: «Do nosso lado.» Ouve-me esta. Os Gildar não têm lados, pavio, têm colunas. Pronto. Mas se o nome da Garça aparecer algum dia num livro, vou saber que amiga tua o escreveu.
ru: «На нашей стороне». Ишь ты. У Гилдаров не бывает сторон, фитиль, у них бывают графы. Ладно. Но если имя «Цапли» когда-нибудь всплывёт в чьей-то книге, я буду знать, чья подружка его вписала.
-> plan

@jm_jorra Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 1
en: Good. You're all right, wick. She'll sulk, your clerk. Gildar sulk in writing. Let her. Now, hold this end.
fr: Bien. T'es réglo, la mèche. Elle va bouder, ta greffière. Les Gildar boudent par écrit. Laisse-la faire. Bon, tiens ce bout-là.
pt: Ótimo. És das boas, pavio. Ela vai amuar, a tua escrivã. Os Gildar amuam por escrito. Deixa-a. Agora segura nesta ponta.
ru: Вот и хорошо. Ты своя, фитиль. Надуется она, твоя писарша. Гилдары дуются письменно. Пусть. А теперь держи этот конец.
-> plan

@c_ask_pim Player
en: "Tell me about Pim first. So I know him when I see him."
fr: « Parle-moi d'abord de Pim. Pour que je le reconnaisse si je le vois. »
pt: «Fala-me primeiro do Pim. Para o reconhecer se o vir.»
ru: «Сначала расскажи мне о Пиме. Чтобы я узнала его, если увижу».
-> ask_pim

@ask_pim Jorra
en: Eleven. My mum's late boy, born long after the flood; she never knew what I'd become, but he does, and he's never told a soul. Freckles like somebody sneezed paint on him. Front tooth broken off falling out of the Heron's rigging, because I told him not to climb it. He hums when he's scared. Same tune as me; I taught him. If you hear humming down there, wick, you pull on that rope like the devil's on it.
fr: Onze ans. Le petit dernier de ma mère, né bien après la crue ; elle n'a jamais su ce que j'étais devenue, mais lui le sait, et il ne l'a jamais dit à personne. Des taches de rousseur comme si quelqu'un lui avait éternué de la peinture dessus. Une incisive cassée en tombant du gréement du Héron, parce que je lui avais dit de pas y grimper. Il fredonne quand il a peur. Le même air que moi ; c'est moi qui le lui ai appris. Si t'entends fredonner là-dessous, la mèche, tu tires sur cette corde comme si le diable était au bout.
pt: Onze anos. O temporão da minha mãe, nascido muito depois da cheia; ela nunca soube o que eu me tinha tornado, mas ele sabe, e nunca contou a ninguém. Sardas como se alguém lhe tivesse espirrado tinta para cima. O dente da frente partido ao cair do cordame da Garça, porque eu lhe disse para não subir. Trauteia quando tem medo. A mesma música que eu; fui eu que lha ensinei. Se ouvires trautear lá em baixo, pavio, puxa essa corda como se o diabo estivesse agarrado a ela.
ru: Одиннадцать лет. Мамин поздний сынок, родился много лет спустя после наводнения; мама так и не узнала, кем я стала, а он знает и никому ни словечка. Веснушки, будто на него кто-то чихнул краской. Передний зуб сломал, когда свалился с такелажа «Цапли», потому что я велела туда не лазить. Когда боится, мурлычет. Тот же мотив, что и я, — я его научила. Если услышишь там, внизу, мурлыканье, фитиль, тяни верёвку так, будто на ней чёрт висит.
-> c_dive, c_alone, c_wait

@u_hide2 Jorra
en: You counted them. I saw your lips going. Nobody counts them, wick. The Sister doesn't, the bargemen don't. You did. Now come and help me look at faces.
fr: Tu les as comptés. J'ai vu tes lèvres bouger. Personne ne les compte, la mèche. Ni la Sœur, ni les bateliers. Toi, si. Maintenant viens m'aider à regarder les visages.
pt: Contaste-os. Vi-te mexer os lábios. Ninguém os conta, pavio. Nem a Irmã, nem os barqueiros. Tu contaste. Agora anda ajudar-me a ver as caras.
ru: Ты их считала. Я видела, как шевелились твои губы. Их никто не считает, фитиль. Ни сестра, ни барочники. А ты считала. Теперь пойдём, поможешь мне смотреть на лица.
-> found

@u_feed2 Jorra
en: Above them. You drank above them, wick, with them lying right there in their sheets. I know. I know what it's like. I'm not saying anything. I'm just saying I saw.
fr: Au-dessus d'eux. Tu as bu au-dessus d'eux, la mèche, avec eux allongés juste là dans leurs draps. Je sais. Je sais ce que c'est. Je dis rien. Je dis juste que j'ai vu.
pt: Por cima deles. Bebeste por cima deles, pavio, com eles ali deitados nos lençóis. Eu sei. Sei como é. Não estou a dizer nada. Só estou a dizer que vi.
ru: Над ними. Ты пила прямо над ними, фитиль, а они лежали тут же, в своих простынях. Я знаю. Знаю, каково это. Я ничего не говорю. Я просто говорю, что видела.
-> found
